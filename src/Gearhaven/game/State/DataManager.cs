using System.Globalization;
using System.Text.Json;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Time;

namespace Gearhaven.Game;

/// <summary>
/// Typed values on top of the preference store's int, float and string. Amounts are decimal text,
/// records JSON, dates "MM/dd/yyyy HH:mm:ss" local time; everything with the invariant culture, so a
/// value written on one machine reads back the same on another.
/// </summary>
public static class DataManager
{
    public const string DatePattern = "MM/dd/yyyy HH:mm:ss";

    /// <summary>Plain decimal text: digits, an optional sign and decimal point; no grouping, no exponent.</summary>
    public const System.Globalization.NumberStyles DecimalText = System.Globalization.NumberStyles.AllowLeadingSign | System.Globalization.NumberStyles.AllowDecimalPoint;

    public static void SetInt(string key, int value) => PlayerPrefs.SetInt(key, value);

    public static int GetInt(string key, int defaultValue = 0) => PlayerPrefs.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => PlayerPrefs.SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => PlayerPrefs.GetFloat(key, defaultValue);

    public static void SetString(string key, string value) => PlayerPrefs.SetString(key, value);

    public static string GetString(string key) => PlayerPrefs.GetString(key, string.Empty);

    public static string GetString(string key, string defaultValue) => PlayerPrefs.GetString(key, defaultValue);

    public static void SetBool(string key, bool flag) => PlayerPrefs.SetInt(key, flag ? 1 : 0);

    /// <summary>True exactly when the stored integer is 1; a missing key reads the default.</summary>
    public static bool GetBool(string key, bool defaultValue = false) =>
        PlayerPrefs.HasKey(key) ? PlayerPrefs.GetInt(key, defaultValue ? 1 : 0) == 1 : defaultValue;

    public static void SetDecimal(string key, decimal value) => PlayerPrefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static decimal GetDecimal(string key, decimal defaultValue = 0m)
    {
        var text = PlayerPrefs.GetString(key, string.Empty);
        if (text.Length == 0)
        {
            return defaultValue;
        }

        if (decimal.TryParse(text, DecimalText, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Warn("Stored amount under " + key + " does not read as a number, using " + defaultValue.ToString(CultureInfo.InvariantCulture) + ": " + text);
        return defaultValue;
    }

    public static void SetDouble(string key, double value) => PlayerPrefs.SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    public static double GetDouble(string key, double defaultValue = 0d)
    {
        var text = PlayerPrefs.GetString(key, string.Empty);
        return text.Length > 0 && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }

    public static void SetLong(string key, long value) => PlayerPrefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(string key, long defaultValue = 0L)
    {
        var text = PlayerPrefs.GetString(key, string.Empty);
        return text.Length > 0 && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }

    public static void SetDate(string key, DateTime value) => PlayerPrefs.SetString(key, DateTimeToString(value));

    /// <summary>The stored date, or now when it is missing or does not read (a damaged date counts as missing).</summary>
    public static DateTime GetDate(string key) => TryGetDate(key, out var value) ? value : WallClock.Now;

    /// <summary>The stored date if there is one that reads; false (and a log line for damaged text) otherwise.</summary>
    public static bool TryGetDate(string key, out DateTime value)
    {
        value = default;
        if (!PlayerPrefs.HasKey(key))
        {
            return false;
        }

        var text = PlayerPrefs.GetString(key, string.Empty);
        if (TryStringToDateTime(text, out value))
        {
            return true;
        }

        Log.Warn("Stored date under " + key + " does not read, treating it as missing: " + text);
        return false;
    }

    public static string DateTimeToString(DateTime value) => value.ToString(DatePattern, CultureInfo.InvariantCulture);

    /// <summary>Parses a date written by <see cref="DateTimeToString"/>; throws FormatException on other text.</summary>
    public static DateTime StringToDateTime(string text) => DateTime.ParseExact(text, DatePattern, CultureInfo.InvariantCulture);

    public static bool TryStringToDateTime(string text, out DateTime value) =>
        DateTime.TryParseExact(text, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);

    public static void SetObject<T>(string key, T record) => PlayerPrefs.SetString(key, ToJson(record));

    /// <summary>The stored record, or a new one with its defaults when the key is missing, empty or unreadable.</summary>
    public static T GetObject<T>(string key)
        where T : new()
    {
        var text = PlayerPrefs.GetString(key, string.Empty);
        if (text.Length == 0)
        {
            return new T();
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text, RecordJson.Options) ?? new T();
        }
        catch (JsonException e)
        {
            Log.Warn("Stored record under " + key + " does not read, starting a fresh one: " + e.Message);
            return new T();
        }
    }

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, RecordJson.Options);

    public static bool HasKey(string key) => PlayerPrefs.HasKey(key);

    public static void DeleteKey(string key) => PlayerPrefs.DeleteKey(key);

    public static void DeleteAllData() => PlayerPrefs.DeleteAll();

    public static void Save() => PlayerPrefs.Save();
}
