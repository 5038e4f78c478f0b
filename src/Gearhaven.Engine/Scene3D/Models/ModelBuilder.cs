/*
 * Turns a model description into a tree of game objects with meshes, materials, colliders and
 * text. Build makes one builder per model, and Run takes it through fixed stages: palette, node
 * tree, reveal coordinates, switching nodes off, references, then logging. BuildNode walks the
 * tree depth first and hands the current reveal group down to its children. The stages share the
 * problem list, the material tables and the group list, so a builder serves for a single run.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>
/// Builds the object tree of a <see cref="ModelDescription"/> at a level of detail. Faults in the
/// description (an unknown shape, material or path) are logged, listed in
/// <see cref="ModelInstance.problems"/> and skipped: the rest of the model is still built.
/// </summary>
public sealed partial class ModelBuilder
{
    private readonly ModelDescription _description;
    private readonly ModelShapes _shapes;
    private readonly ModelDetail _detail;
    private readonly List<string> _problems = new();
    /// <summary>
    /// Materials as the description gives them. They act as templates: MaterialFor copies them and
    /// does not hand them to a renderer.
    /// </summary>
    private readonly Dictionary<string, Material> _palette = new(StringComparer.Ordinal);
    /// <summary>
    /// The copies used by shapes outside any reveal group, one per palette name.
    /// </summary>
    private readonly Dictionary<string, Material> _shared = new(StringComparer.Ordinal);
    private readonly List<GroupState> _groups = new();
    /// <summary>
    /// Nodes that the description marks inactive, held back until the whole tree is built and
    /// measured.
    /// </summary>
    private readonly List<(GameObject Node, bool Active)> _activation = new();
    private int _triangles;

    private ModelBuilder(ModelDescription description, ModelDetail detail)
    {
        _description = description;
        _detail = detail;
        _shapes = new ModelShapes(detail);
    }

    /// <summary>Builds the model as a new root object of the scene, at the origin.</summary>
    public static ModelInstance Build(ModelDescription description, ModelDetail detail, string? rootName = null)
    {
        ArgumentNullException.ThrowIfNull(description);
        return new ModelBuilder(description, detail).Run(rootName);
    }

    /// <summary>
    /// The order matters. The palette must exist before shapes ask for materials, the tree before
    /// the reveal is measured, and references come before the log loop so that their problems are
    /// logged too.
    /// </summary>
    private ModelInstance Run(string? rootName)
    {
        ReadPalette();
        var root = BuildNode(_description.root, null, null, rootName);
        ApplyReveal();

        // Switch nodes off only now, so the reveal and the bounds were measured on the whole tree.
        foreach (var (node, active) in _activation)
        {
            node.SetActive(active);
        }

        var references = root.AddComponent<ModelReferences>();
        ResolveReferences(root, references);
        // Groups keep the order in which their nodes were met, a parent before any group nested
        // below it.
        var groups = new RevealGroup[_groups.Count];
        for (var i = 0; i < groups.Length; i++)
        {
            groups[i] = _groups[i].Component;
        }

        foreach (var p in _problems)
        {
            Log.Warn($"Model '{_description.name}': {p}");
        }

        return new ModelInstance(root, references, groups, VisibleBounds(root), _triangles, _problems.ToArray());
    }

    /// <summary>
    /// Faulty entries still give a usable material: an unknown shader becomes Lit, a bad colour
    /// becomes grey, and gloss and metallic are held to 0..1. Shapes can therefore look up each
    /// listed name.
    /// </summary>
    private void ReadPalette()
    {
        foreach (var (name, m) in _description.materials)
        {
            var material = new Material(name, ParseShader(m.shader, name))
            {
                color = ParseColor(m.color, $"material '{name}'"),
                glossiness = Mathf.Clamp01(m.gloss),
                metallic = Mathf.Clamp01(m.metallic),
                doubleSided = m.doubleSided,
                vertexLighting = LitAtCorners(_detail, m.doubleSided),
            };
            // Without an emission entry the material keeps the value it was constructed with, and
            // nothing is reported.
            if (m.emission is not null)
            {
                material.emission = ParseColor(m.emission, $"emission of material '{name}'");
            }

            _palette[name] = material;
        }
    }

    /// <summary>
    /// Whether a palette material is lit at its meshes' corners: at high detail every single-sided
    /// one, whose shapes are divided finely enough that it looks the same as lighting every pixel and
    /// fills far cheaper; at low detail the coarser shapes keep the light at every pixel. A surface
    /// seen from both sides always does (the side seen is only known at the pixel).
    /// </summary>
    public static bool LitAtCorners(ModelDetail detail, bool doubleSided) => detail == ModelDetail.High && !doubleSided;

    /// <summary>
    /// Builds one node, then its children by recursion. The group parameter is the reveal group
    /// inherited from above, or null outside any piece. Only the root is given a name override.
    /// </summary>
    private GameObject BuildNode(ModelNodeDescription d, Transform? parent, GroupState? group, string? nameOverride)
    {
        var name = nameOverride ?? d.name;
        // References use '/' to separate the steps of a path, so a name may not contain one.
        // "Left/Door" is reported and becomes "Left_Door"; an empty name becomes "Node".
        if (string.IsNullOrEmpty(name) || name.Contains('/', StringComparison.Ordinal))
        {
            _problems.Add($"node name '{name}' under '{parent?.GetPath()}' is empty or holds a '/'");
            name = string.IsNullOrEmpty(name) ? "Node" : name.Replace('/', '_');
        }

        var go = GameObject.Create(name, parent);
        var t = go.transform;
        t.localPosition = ModelVectors.Vector(d.p, Vector3.Zero);
        t.localRotation = Mathf.Euler(ModelVectors.Vector(d.r, Vector3.Zero));
        t.localScale = ModelVectors.Vector(d.s, Vector3.One);

        // A piece starts a new group for this node and everything below it, replacing an inherited
        // one. Only the local parameter changes, so siblings stay in the parent's group. It must
        // come before AddShape, which puts the node's own mesh in the group.
        if (d.piece is not null)
        {
            group = StartGroup(go, d);
        }

        if (d.shape is not null)
        {
            AddShape(go, d, group);
        }

        // Comes after the shape, because the collider is fitted to the mesh that AddShape
        // attached.
        if (d.collider is not null)
        {
            AddCollider(go, d);
        }

        if (d.text is not null)
        {
            AddText(go, d.text);
        }

        if (d.children is not null)
        {
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var child in d.children)
            {
                // Twins are reported but both are built. The names are compared as written in the
                // description, before any '/' is replaced.
                if (!seen.Add(child.name))
                {
                    _problems.Add($"'{t.GetPath()}' has two children named '{child.name}'");
                }

                BuildNode(child, t, group, null);
            }
        }

        if (!d.active)
        {
            _activation.Add((go, false));
        }

        return go;
    }

    /// <summary>
    /// An unknown shape leaves the node without a mesh or renderer, yet the node stays and its
    /// collider, text and children are still handled. An unknown detail class is only reported, and
    /// the mesh is made all the same.
    /// </summary>
    private void AddShape(GameObject go, ModelNodeDescription d, GroupState? group)
    {
        var shape = d.shape!;
        if (!ModelShapes.IsKnown(shape.type))
        {
            _problems.Add($"'{go.transform.GetPath()}' has the unknown shape '{shape.type}'");
            return;
        }

        if (!ModelTessellation.IsKnownClass(shape.detail))
        {
            _problems.Add($"'{go.transform.GetPath()}' has the unknown detail '{shape.detail}' (coarse, medium or fine)");
        }

        var mesh = _shapes.Make(shape, go.name);
        // Counted per node, so a shape used by several nodes adds its triangles each time.
        _triangles += mesh.triangleCount;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = MaterialFor(d.mat, group, go);
        // Mesh and transform are added as a pair, because ApplyReveal matches them by index.
        group?.Meshes.Add(mesh);
        group?.Nodes.Add(go.transform);
    }

    /// <summary>
    /// Finds the material for a shape, making it on first use. Each group gets its own copy, so
    /// changing the reveal of one piece leaves others with the same paint alone; shapes outside any
    /// group share one copy per palette name.
    /// </summary>
    private Material MaterialFor(string? paletteName, GroupState? group, GameObject go)
    {
        // A shape that names no material lands here too. The grey material is stored as
        // "<missing>" and reused, while each shape that needs it still adds its own problem.
        if (paletteName is null || !_palette.TryGetValue(paletteName, out var source))
        {
            _problems.Add($"'{go.transform.GetPath()}' uses the unknown material '{paletteName}'");
            paletteName = "<missing>";
            source = new Material(paletteName, ShaderKind.Lit) { color = Color.Grey };
            _palette[paletteName] = source;
        }

        var owner = group is null ? _shared : group.Materials;
        if (!owner.TryGetValue(paletteName, out var material))
        {
            // For example, palette entry "paint" in the piece "door" is named "door.paint", and
            // outside a group just "paint".
            material = new Material(source) { name = group is null ? paletteName : $"{group.Component.key}.{paletteName}" };

            // Built whole: the game sets the real reveal on its first frame, pictures draw pieces whole.
            if (material.shader is ShaderKind.AlphaClip or ShaderKind.Transparent)
            {
                // The value sits just below 0, the lowest coordinate that ApplyReveal writes.
                material.SetFloat(Material.CutoffProperty, -0.01f);
            }
            else if (material.shader == ShaderKind.ProgressClip)
            {
                material.SetFloat(Material.ProgressCutoffProperty, -0.01f);
            }

            owner[paletteName] = material;
            // Reached only when the copy is new, so a group's component receives each material
            // once however many shapes use it.
            group?.Component.AddMaterial(material);
        }

        return material;
    }

    /// <summary>
    /// Fits the collider to the mesh's box in the node's own frame. A node without a mesh gets a
    /// box centred on its origin, sized from the shape's declared size if it has one.
    /// </summary>
    private void AddCollider(GameObject go, ModelNodeDescription d)
    {
        var mesh = go.GetComponent<MeshFilter>()?.sharedMesh;
        var box = mesh?.bounds ?? new Bounds(Vector3.Zero, ModelVectors.Size(d.shape?.size));
        switch (d.collider)
        {
            case "box":
                var b = go.AddComponent<BoxCollider>();
                b.center = box.center;
                b.size = box.size;
                break;
            case "sphere":
                var s = go.AddComponent<SphereCollider>();
                s.center = box.center;
                // The radius is the largest half side: a box of 2 by 4 by 1 gives 2. The sphere
                // reaches the farthest faces, but the corners of the box stick out of it.
                s.radius = MathF.Max(box.extents.X, MathF.Max(box.extents.Y, box.extents.Z));
                break;
            case "mesh" when mesh is not null:
                go.AddComponent<MeshCollider>().sharedMesh = mesh;
                break;
            // Also catches "mesh" on a node that has no mesh; no collider is added then.
            default:
                _problems.Add($"'{go.transform.GetPath()}' asks for the collider '{d.collider}' (box, sphere, or mesh on a shape)");
                break;
        }
    }

    private void AddText(GameObject go, ModelTextDescription d)
    {
        var text = go.AddComponent<TextMesh3D>();
        text.text = d.text;
        // A size of zero or less falls back to 0.25 without a report.
        text.characterSize = d.size > 0f ? d.size : 0.25f;
        text.color = ParseColor(d.color, $"text of '{go.transform.GetPath()}'");
        text.faceCamera = d.faceCamera;
        // TryParse also accepts numbers as text, even those that match no member, so IsDefined is
        // needed to refuse them. On failure the text keeps the anchor it was created with.
        if (Enum.TryParse<TextAnchor3D>(d.anchor, out var anchor) && Enum.IsDefined(anchor))
        {
            text.anchor = anchor;
        }
        else
        {
            _problems.Add($"'{go.transform.GetPath()}' has the unknown text anchor '{d.anchor}'");
        }
    }

    /// <summary>
    /// Paths start below the root, so the root's own name is not part of them. Node names must be
    /// final by now, since a node whose name was changed is found only under the new one.
    /// </summary>
    private void ResolveReferences(GameObject root, ModelReferences references)
    {
        foreach (var (name, paths) in _description.refs)
        {
            var found = new List<GameObject>(paths.Length);
            foreach (var path in paths)
            {
                var t = root.transform.Find(path);
                if (t is null)
                {
                    _problems.Add($"reference '{name}' names the missing node '{path}'");
                    // A missing node is left out and not stored as null, so later ones move up: if
                    // the first of two paths is missing, the second node is at index 0.
                    continue;
                }

                found.Add(t.gameObject);
            }

            references.Set(name, found.ToArray());
        }
    }

    private ShaderKind ParseShader(string text, string material)
    {
        // Member names must match in case. The IsDefined test turns away numbers that belong to no
        // shader kind.
        if (Enum.TryParse<ShaderKind>(text, out var kind) && Enum.IsDefined(kind))
        {
            return kind;
        }

        _problems.Add($"material '{material}' has the unknown shader '{text}'");
        return ShaderKind.Lit;
    }

    /// <summary>
    /// The second argument only tells the problem message where the text came from; a bad colour
    /// does not stop the build.
    /// </summary>
    private Color ParseColor(string text, string where)
    {
        if (Color.TryParseHex(text, out var c))
        {
            return c;
        }

        _problems.Add($"{where} has the bad colour '{text}'");
        return Color.Grey;
    }

    /// <summary>
    /// Joins the world boxes of the renderers found under the root. It starts from the first box,
    /// so the origin is not pulled in, and a model without renderers gives the default box.
    /// </summary>
    private static Bounds VisibleBounds(GameObject root)
    {
        Bounds? all = null;
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            var b = r.bounds;
            all = all is null ? b : all.Value.Encapsulate(b);
        }

        return all ?? default;
    }
}
