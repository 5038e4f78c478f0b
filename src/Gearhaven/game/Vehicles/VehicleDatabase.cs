namespace Gearhaven.Game;

/// <summary>The vehicle catalogue, by type.</summary>
public sealed class VehicleDatabase
{
    private readonly Dictionary<VehicleType, VehicleData> m_byType = [];

    public List<VehicleValidation> vehicleValidations = [];

    public VehicleData[] vehicleDatas = [];

    /// <summary>Maps every definition by type (a second definition of a type is a data error) and prices it.</summary>
    public void Init()
    {
        m_byType.Clear();
        var list = new List<VehicleData>(vehicleValidations.Count);
        foreach (var validation in vehicleValidations)
        {
            validation.CalculateCost();
            var data = new VehicleData(validation);
            m_byType.Add(validation.vehicleType, data);
            list.Add(data);
        }

        vehicleDatas = [.. list];
    }

    public VehicleData GetVehicleData(VehicleType type) =>
        m_byType.TryGetValue(type, out var data) ? data : throw new KeyNotFoundException("Key not found : " + type);

    public bool TryGetVehicleData(VehicleType type, out VehicleData? data) => m_byType.TryGetValue(type, out data);
}
