using System.Globalization;

namespace Gearhaven.Engine.Prefs;

/// <summary>A store that lives in memory only: the default before a data folder is opened, and for unit tests.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, (PrefKind Kind, string Text)> _values = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Int && int.TryParse(v.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Float && float.TryParse(v.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.String ? v.Text : defaultValue;

    public void SetInt(string key, int value) => _values[key] = (PrefKind.Int, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => _values[key] = (PrefKind.Float, value.ToString("R", CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => _values[key] = (PrefKind.String, value ?? string.Empty);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void Save()
    {
    }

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
