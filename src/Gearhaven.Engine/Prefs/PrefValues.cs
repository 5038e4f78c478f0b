using System.Globalization;

namespace Gearhaven.Engine.Prefs;

/// <summary>
/// How a stored value reads back and how a number is written, shared by every store so that a value
/// saved through one reads the same through another: a key of the wrong kind, or text that does not
/// parse, gives the caller's default.
/// </summary>
internal static class PrefValues
{
    public static int GetInt(Dictionary<string, (PrefKind Kind, string Text)> values, string key, int defaultValue) =>
        values.TryGetValue(key, out var v) && v.Kind == PrefKind.Int && int.TryParse(v.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : defaultValue;

    public static float GetFloat(Dictionary<string, (PrefKind Kind, string Text)> values, string key, float defaultValue) =>
        values.TryGetValue(key, out var v) && v.Kind == PrefKind.Float && float.TryParse(v.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : defaultValue;

    public static string GetString(Dictionary<string, (PrefKind Kind, string Text)> values, string key, string defaultValue) =>
        values.TryGetValue(key, out var v) && v.Kind == PrefKind.String ? v.Text : defaultValue;

    public static string IntText(int value) => value.ToString(CultureInfo.InvariantCulture);

    // "R" so a float read back is the very float that was written.
    public static string FloatText(float value) => value.ToString("R", CultureInfo.InvariantCulture);
}
