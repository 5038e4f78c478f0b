using Gearhaven.Game;

namespace Gearhaven.Tests.Game.Content;

/// <summary>The shipped game data, loaded once through the game's own checked loader.</summary>
internal static class ShippedData
{
    private static readonly Lazy<GameContent> s_content = new(() => GameContentLoader.Load());

    public static GameContent Content => s_content.Value;

    public static IEnumerable<BaseValidation> ElementsOf(VehicleType vehicle) =>
        Content.baseValidations.Where(e => ElementNames.VehicleTypeOf(e.elementType) == vehicle);
}
