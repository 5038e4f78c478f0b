using System.Globalization;

namespace Gearhaven.Game;

/// <summary>
/// The UTC date text of the free-boost and daily-reward keys ("Friday, 18 December 2026 02:42:20"),
/// written and read with the invariant culture so every reader agrees with every writer.
/// </summary>
public static class UniversalDate
{
    private const string Pattern = "dddd, dd MMMM yyyy HH:mm:ss";

    public static string ToText(DateTime utc) => utc.ToUniversalTime().ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime utc)
    {
        var ok = DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc);
        return ok;
    }
}
