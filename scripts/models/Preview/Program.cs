/*
 * Renders one vehicle model from several camera angles into a single PNG contact sheet, using the
 * software rasterizer under a headless host. Arguments are split into flags and views, the model
 * is loaded and optionally switched to its premium objects, then each view sets the cutoffs, draws
 * a square tile and copies it into the shared sheet. All views draw the same model instance, so
 * each one sets the cutoff of every piece again instead of inheriting the previous view's. The
 * exit code is 1 for too few arguments, 2 when no model loads and 0 after the sheet is written.
 */
using System.Globalization;
using System.Numerics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scene3D.Software;
using Gearhaven.Game;
using Gearhaven.Vehicles.Models;

// Usage: Preview <vehicle 0..5> <out.png> <tile size> <view>... [low] [premium]
// A view is yaw:pitch[:cutoff[:zoom]]; cutoff "-" draws the pieces whole, "bN" the first N elements built
// and the next half way. Views are tiled two to a row.
if (args.Length < 4)
{
    Console.Error.WriteLine("Preview <vehicle 0..5> <out.png> <tile size> <yaw:pitch[:cutoff[:zoom]]>... [low]");
    return 1;
}

var type = (VehicleType)int.Parse(args[0], CultureInfo.InvariantCulture);
var tile = int.Parse(args[2], CultureInfo.InvariantCulture);
var low = args.Contains("low");
var premium = args.Contains("premium");
// The flags may stand anywhere after the third argument; whatever else is there counts as a view,
// in tile order.
var views = args.Skip(3).Where(a => a is not ("low" or "premium")).ToArray();

using var host = new HeadlessHost();
var loader = new VehicleModelLoader(Path.Combine(AppContext.BaseDirectory, "Content", "Models"));
var model = loader.Load(VehicleModelNames.GetResourceName(type, !low));
if (model is null)
{
    return 2;
}

foreach (var p in model.problems)
{
    Console.Error.WriteLine("problem: " + p);
}

if (premium)
{
    // Every premium part fitted: pairs show their second object, singles appear.
    foreach (var (name, kind) in VehicleModelFields.For(type))
    {
        if (kind == VehicleSlotKind.Pair)
        {
            model.GetPair(name)[0].SetActive(false);
            model.GetPair(name)[1].SetActive(true);
        }
        else if (kind == VehicleSlotKind.Single)
        {
            model.GetObject(name)!.SetActive(true);
        }
    }
}

model.progressMaterial?.SetFloat(Material.ProgressCutoffProperty, 0.6f);
var renderers = new List<MeshRenderer>();
Pictures.CollectRenderers(model.root, renderers);
var cols = Math.Min(2, views.Length);
// Rounds up, so 3 views in 2 columns give (3 + 1) / 2 = 2 rows.
var rows = (views.Length + cols - 1) / cols;
// Four bytes per pixel; with an odd count above one, the last tile is never written and keeps its
// zero bytes.
var sheet = new byte[cols * tile * rows * tile * 4];
for (var i = 0; i < views.Length; i++)
{
    var f = views[i].Split(':');
    var yaw = float.Parse(f[0], CultureInfo.InvariantCulture);
    var pitch = float.Parse(f[1], CultureInfo.InvariantCulture);
    var zoom = f.Length > 3 ? float.Parse(f[3], CultureInfo.InvariantCulture) : 1f;
    if (f.Length > 2 && f[2].StartsWith('b'))
    {
        // bN: the first N elements built, the next one half way, the rest not started.
        var stage = int.Parse(f[2][1..], CultureInfo.InvariantCulture);
        // Build order is the ascending enum value of the element types present in this model, so N
        // counts those, not pieces.
        var order = model.pieces.Select(p => p.elementType).Distinct().OrderBy(e => e).ToList();
        foreach (var piece in model.pieces)
        {
            var k = order.IndexOf(piece.elementType);
            // With b2, elements 0 and 1 get -0.01 (whole), element 2 gets 0.5 and later ones 1.01
            // (hidden); the ends lie just outside 0..1.
            piece.SetCutoff(k < stage ? -0.01f : k == stage ? 0.5f : 1.01f);
        }
    }
    else
    {
        // An absent cutoff and "-" both fall back to -0.01, the value used for finished elements
        // above.
        var cutoff = f.Length > 2 && f[2] != "-" ? float.Parse(f[2], CultureInfo.InvariantCulture) : -0.01f;
        foreach (var piece in model.pieces)
        {
            piece.SetCutoff(cutoff);
        }
    }

    var b = model.bounds;
    var request = new RenderTextureRequest("preview", model.root, tile, tile) { fieldOfView = 28f };
    // Dividing by zoom shrinks the box to be framed: zoom 2 halves it on each axis. Width and
    // depth are also cut to three quarters.
    request.Frame(new Bounds(b.center, b.size * new Vector3(0.75f, 1f, 0.75f) / zoom), yaw, pitch, 1.0f);
    var view = Matrix4x4.CreateLookAt(request.cameraPosition, request.lookAt, Vector3.UnitY);
    // The aspect is 1 because tiles are square, and the request's angle is in degrees while this
    // call takes radians.
    var proj = Matrix4x4.CreatePerspectiveFieldOfView(request.fieldOfView * Mathf.Deg2Rad, 1f, 0.1f, 200f);
    var r = new SoftwareRasterizer(tile, tile, new Color(0.16f, 0.2f, 0.27f));
    r.Draw(renderers, view, proj, request.cameraPosition);
    var rgba = r.ToRgba();
    var ox = (i % cols) * tile;
    var oy = (i / cols) * tile;
    for (var y = 0; y < tile; y++)
    {
        // Copies one tile row to its place in the wider sheet. For tile 100 and view 3, ox and oy
        // are 100, so row 0 starts at byte (100 * 200 + 100) * 4 = 80400.
        Array.Copy(rgba, y * tile * 4, sheet, (((oy + y) * cols * tile) + ox) * 4, tile * 4);
    }
}

PngWriter.Write(args[1], cols * tile, rows * tile, sheet);
Console.WriteLine($"{model.resourceName}: {model.pieces.Count} pieces, {model.triangleCount} triangles, bounds {model.bounds.size}");
return 0;
