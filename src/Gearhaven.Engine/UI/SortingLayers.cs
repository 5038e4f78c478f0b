namespace Gearhaven.Engine.UI;

/// <summary>
/// The named drawing layers, bottom to top ("Default", then "UI"). Canvases and sorting overrides
/// sort by layer first, then by their order within it. An unknown name sorts as "Default".
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string UI = "UI";

    private static readonly List<string> Names = [Default, UI];

    public static IReadOnlyList<string> all => Names;

    /// <summary>Adds a layer above the existing ones (nothing when it exists).</summary>
    public static void Add(string name)
    {
        if (!Names.Contains(name))
        {
            Names.Add(name);
            UIDrawList.MarkDirty();
        }
    }

    /// <summary>The layer's place from the bottom (0 for "Default" and for unknown names).</summary>
    public static int RankOf(string? name)
    {
        if (name is null)
        {
            return 0;
        }

        var i = Names.IndexOf(name);
        return i < 0 ? 0 : i;
    }
}
