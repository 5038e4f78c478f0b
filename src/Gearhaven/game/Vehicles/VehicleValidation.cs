using MyCurrancy;

namespace Gearhaven.Game;

/// <summary>A vehicle definition with its price in cells, written as (digits, multiplier).</summary>
public sealed class VehicleValidation : BaseVehicle
{
    public CurrancyDigits currancyDigits { get; init; } = CurrancyDigits.ONE;

    public float currancyMultiplayer { get; init; }

    public Coin cost;

    public VehicleValidation CloneDefinition() => (VehicleValidation)MemberwiseClone();

    public void CalculateCost() => cost = CurrancyConvertor.CurrancyFrom(currancyDigits, currancyMultiplayer);
}
