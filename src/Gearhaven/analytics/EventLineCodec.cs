/*
 * Turns an analytics record into one line of JSON and back. Encode writes the fixed fields and
 * then the parameters, with TypeName supplying each type tag and WriteValue the matching JSON
 * value. TryDecode walks the same property names and hands each tag and value to ReadValue, so the
 * names, tags and value forms of both directions have to change together. The class holds no
 * state, so calls do not affect each other.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Gearhaven.Analytics;

/// <summary>
/// One event as one line of JSON. Parameters are an ordered array with their type spelled out,
/// so an int stays an int and a float stays a float when the line is read back or uploaded.
/// </summary>
public static class EventLineCodec
{
    public static string Encode(AnalyticsRecord record)
    {
        // 256 bytes is only the starting size; the buffer grows when a record needs more.
        var buffer = new ArrayBufferWriter<byte>(256);
        // The block has to end before the buffer is read: disposing the writer flushes its pending
        // bytes, and without that the returned text could be cut short. The default writer does
        // not indent and escapes line breaks inside strings, so the result stays on one line.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", record.TimeUtc.ToString("O", CultureInfo.InvariantCulture));
            w.WriteString("session", record.SessionId);
            w.WriteNumber("seq", record.Sequence);
            w.WriteString("service", record.Service);
            w.WriteString("event", record.Name);
            // Each parameter is its own object, so two parameters with the same name both survive.
            w.WriteStartArray("params");
            foreach (var p in record.Parameters)
            {
                w.WriteStartObject();
                w.WriteString("name", p.Name);
                w.WriteString("type", TypeName(p.Value.Kind));
                w.WritePropertyName("value");
                WriteValue(w, p.Value);
                w.WriteEndObject();
            }

            w.WriteEndArray();
            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Reads a line back; a damaged line (a crash mid-write, a hand edit) gives false, never a throw.</summary>
    public static bool TryDecode(string line, out AnalyticsRecord record)
    {
        // On false the record is null, whatever its type says, so callers must test the result
        // first.
        record = null!;
        try
        {
            using var doc = JsonDocument.Parse(line);
            var root = doc.RootElement;
            // RoundtripKind keeps a trailing "Z" as UTC instead of shifting the time to the local
            // zone; ToUniversalTime below then leaves it unchanged.
            var time = DateTime.Parse(root.GetProperty("time").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            var parameters = new List<AnalyticsParameter>();
            foreach (var p in root.GetProperty("params").EnumerateArray())
            {
                parameters.Add(new AnalyticsParameter(p.GetProperty("name").GetString()!, ReadValue(p.GetProperty("type").GetString(), p.GetProperty("value"))));
            }

            record = new AnalyticsRecord(
                root.GetProperty("service").GetString()!,
                root.GetProperty("event").GetString()!,
                parameters,
                time.ToUniversalTime(),
                root.GetProperty("session").GetString()!,
                root.GetProperty("seq").GetInt64());
            return true;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or ArgumentNullException)
        {
            // Broken JSON, a missing property, a value of the wrong JSON kind and an unreadable
            // number or date all end here. One bad parameter rejects the whole line, so no partly
            // filled record gets out.
            return false;
        }
    }

    /// <summary>
    /// These tags are what ReadValue switches on. A kind without its own arm is tagged "string" and
    /// written from Text by WriteValue, so a new kind needs an arm in all three methods.
    /// </summary>
    public static string TypeName(AnalyticsValueKind kind) => kind switch
    {
        AnalyticsValueKind.Int => "int",
        AnalyticsValueKind.Bool => "bool",
        AnalyticsValueKind.Float => "float",
        AnalyticsValueKind.Double => "double",
        _ => "string",
    };

    private static void WriteValue(Utf8JsonWriter w, AnalyticsValue v)
    {
        switch (v.Kind)
        {
            case AnalyticsValueKind.Int:
                w.WriteNumberValue(v.Integer);
                break;
            case AnalyticsValueKind.Bool:
                w.WriteBooleanValue(v.Boolean);
                break;
            case AnalyticsValueKind.Float:
                // Narrowing first keeps the short digits: 0.1f is written as 0.1, not
                // 0.10000000149011612. The finite test also looks at the narrowed value, since a
                // double too large for a float becomes infinity.
                WriteReal(w, (float)v.Real, float.IsFinite((float)v.Real));
                break;
            case AnalyticsValueKind.Double:
                WriteReal(w, v.Real, double.IsFinite(v.Real));
                break;
            default:
                w.WriteStringValue(v.Text);
                break;
        }
    }

    // JSON has no NaN or infinity; such a value travels as its text instead of breaking the line.
    private static void WriteReal(Utf8JsonWriter w, float value, bool finite)
    {
        if (finite)
        {
            w.WriteNumberValue(value);
        }
        else
        {
            // The invariant culture gives "NaN", "Infinity" or "-Infinity", which ReadValue parses
            // under the same culture.
            w.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Kept apart from the float overload, because widening a float to use this one would change
    /// the digits written.
    /// </summary>
    private static void WriteReal(Utf8JsonWriter w, double value, bool finite)
    {
        if (finite)
        {
            w.WriteNumberValue(value);
        }
        else
        {
            w.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// The tag picks the reader, and only reals may come as a JSON string: "float" with "NaN" is
    /// parsed from text, while "int" with 1.5 throws FormatException. An absent or unknown tag
    /// throws too, and TryDecode turns either into false.
    /// </summary>
    private static AnalyticsValue ReadValue(string? type, JsonElement value) => type switch
    {
        "int" => AnalyticsValue.Of(value.GetInt64()),
        "bool" => AnalyticsValue.Of(value.GetBoolean()),
        "float" => AnalyticsValue.Of(value.ValueKind == JsonValueKind.String ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture) : value.GetSingle()),
        "double" => AnalyticsValue.OfDouble(value.ValueKind == JsonValueKind.String ? double.Parse(value.GetString()!, CultureInfo.InvariantCulture) : value.GetDouble()),
        "string" => AnalyticsValue.Of(value.GetString()),
        _ => throw new FormatException("unknown parameter type"),
    };
}
