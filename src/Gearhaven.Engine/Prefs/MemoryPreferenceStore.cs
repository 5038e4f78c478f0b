/*
 * Keeps preferences in a dictionary of kind and text, with reads and number formatting delegated
 * to PrefValues so they follow the shared conversion rules. Writes take effect at once, which
 * leaves Save, Dispose and batches with nothing to do.
 */
namespace Gearhaven.Engine.Prefs;

/// <summary>A store that lives in memory only: the default before a data folder is opened, and for unit tests.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    /// <summary>
    /// Ordinal comparison makes keys case-sensitive. Setting an existing key replaces its kind as
    /// well as its text.
    /// </summary>
    private readonly Dictionary<string, (PrefKind Kind, string Text)> _values = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public int GetInt(string key, int defaultValue = 0) => PrefValues.GetInt(_values, key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => PrefValues.GetFloat(_values, key, defaultValue);

    public string GetString(string key, string defaultValue = "") => PrefValues.GetString(_values, key, defaultValue);

    public void SetInt(string key, int value) => _values[key] = (PrefKind.Int, PrefValues.IntText(value));

    public void SetFloat(string key, float value) => _values[key] = (PrefKind.Float, PrefValues.FloatText(value));

    /// <summary>
    /// Null is stored as an empty string, so the key still exists afterwards.
    /// </summary>
    public void SetString(string key, string value) => _values[key] = (PrefKind.String, value ?? string.Empty);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void Save()
    {
    }

    /// <summary>
    /// Writes inside the scope are visible immediately, and disposing it neither commits nor undoes
    /// them. One shared instance suffices because it has no state.
    /// </summary>
    public IDisposable BeginBatch() => NoBatch.Instance;

    public void Dispose()
    {
    }

    private sealed class NoBatch : IDisposable
    {
        public static readonly NoBatch Instance = new();

        public void Dispose()
        {
        }
    }
}
