using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gearhaven.Game;

/// <summary>How stored records are written: public fields by name, in declaration order; NaN survives instead of crashing a save.</summary>
internal static class RecordJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };
}
