namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>Segment counts by tessellation class and level of detail.</summary>
public static class ModelTessellation
{
    /// <summary>Segments around a round shape (cylinders, cones, tubes, discs, the long way round a torus, sphere slices).</summary>
    public static int Around(string detailClass, ModelDetail detail) => (Class(detailClass), detail) switch
    {
        (0, ModelDetail.High) => 12,
        (0, _) => 7,
        (1, ModelDetail.High) => 24,
        (1, _) => 10,
        (2, ModelDetail.High) => 40,
        (2, _) => 20,
        (_, ModelDetail.High) => 64,
        _ => 24,
    };

    /// <summary>Segments the short way: around a torus's tube, sphere stacks from pole to pole.</summary>
    public static int Across(string detailClass, ModelDetail detail) => Math.Max(4, Around(detailClass, detail) / 2);

    /// <summary>
    /// Steps over each face's half of a rounded box's edges (a quarter round takes twice as many). At
    /// high detail no facet shows on the stage even zoomed in (an edge rounded over 20 pixels strays
    /// under half a pixel from its arc at medium); more would only add triangles to fill.
    /// </summary>
    public static int Rounding(string detailClass, ModelDetail detail) => (Class(detailClass), detail) switch
    {
        (0, _) => 1,
        (1, ModelDetail.High) => 2,
        (1, _) => 1,
        (_, ModelDetail.High) => 3,
        _ => 2,
    };

    /// <summary>Squares per side of a plane.</summary>
    public static int Grid(string detailClass, ModelDetail detail) => detail == ModelDetail.High ? 1 + Class(detailClass) : 1;

    /// <summary>
    /// 0 coarse, 1 medium, 2 fine, 3 smooth (large round outlines that frame the stage, such as the
    /// turntable, whose corners would show at fine); anything unknown counts as medium.
    /// </summary>
    public static int Class(string? detailClass) => detailClass switch
    {
        "coarse" => 0,
        "fine" => 2,
        "smooth" => 3,
        _ => 1,
    };

    public static bool IsKnownClass(string? detailClass) => detailClass is "coarse" or "medium" or "fine" or "smooth";
}
