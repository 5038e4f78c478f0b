namespace Gearhaven.Engine.Prefs;

/// <summary>
/// The key-value preference store: integer, float and string values by key. Every setter is
/// durable when it returns, unless it runs inside <see cref="BeginBatch"/>, whose writes land
/// together when the batch is disposed.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes are already durable; kept so callers can say where a save point is.</summary>
    void Save();

    /// <summary>Groups the writes until the returned scope is disposed into one transaction.</summary>
    IDisposable BeginBatch();
}
