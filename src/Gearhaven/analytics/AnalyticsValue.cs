using System.Globalization;

namespace Gearhaven.Analytics;

/// <summary>
/// One typed parameter value. Ints are kept as long so the relay's long values fit; floats keep
/// their single precision so "0.1" stays "0.1" in every service.
/// </summary>
public readonly record struct AnalyticsValue
{
    private readonly string? _text;
    private readonly long _integer;
    private readonly double _real;

    private AnalyticsValue(AnalyticsValueKind kind, string? text, long integer, double real)
    {
        Kind = kind;
        _text = text;
        _integer = integer;
        _real = real;
    }

    public AnalyticsValueKind Kind { get; }

    public string Text => _text ?? string.Empty;

    public long Integer => _integer;

    public bool Boolean => _integer != 0;

    public double Real => _real;

    public static AnalyticsValue Of(string? value) => new(AnalyticsValueKind.String, value ?? string.Empty, 0, 0);

    public static AnalyticsValue Of(long value) => new(AnalyticsValueKind.Int, null, value, 0);

    public static AnalyticsValue Of(bool value) => new(AnalyticsValueKind.Bool, null, value ? 1 : 0, 0);

    public static AnalyticsValue Of(float value) => new(AnalyticsValueKind.Float, null, 0, value);

    public static AnalyticsValue OfDouble(double value) => new(AnalyticsValueKind.Double, null, 0, value);

    /// <summary>
    /// The value as the attribution service takes it: ints in decimal, floats in their default
    /// text, booleans as "True" or "False".
    /// </summary>
    public string ToText() => Kind switch
    {
        AnalyticsValueKind.Int => _integer.ToString(CultureInfo.InvariantCulture),
        AnalyticsValueKind.Bool => Boolean ? bool.TrueString : bool.FalseString,
        AnalyticsValueKind.Float => ((float)_real).ToString(CultureInfo.InvariantCulture),
        AnalyticsValueKind.Double => _real.ToString(CultureInfo.InvariantCulture),
        _ => Text,
    };

    public override string ToString() => ToText();
}
