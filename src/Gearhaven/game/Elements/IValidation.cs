namespace Gearhaven.Game;

/// <summary>A definition whose progress lives in the preference store.</summary>
public interface IValidation
{
    void SaveData();

    void LoadData();
}
