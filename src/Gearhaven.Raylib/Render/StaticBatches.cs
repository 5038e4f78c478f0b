using System.Numerics;
using Gearhaven.Engine.Scene3D;
using EColor = Gearhaven.Engine.Mathx.Color;
using EMaterial = Gearhaven.Engine.Scene3D.Material;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Opaque pieces that have stood still, whole and unchanged for a while are drawn together: one
/// mesh in world space per look (queue, light, sides, colours, gloss), built again only when its
/// set of pieces changes. A finished vehicle of a few hundred pieces then costs a few dozen draws.
/// A piece that moves, changes or is still growing leaves its batch at once and is drawn alone.
/// </summary>
internal sealed class StaticBatches : IDisposable
{
    /// <summary>Frames a piece must stay unchanged before it joins a batch.</summary>
    public const int SettleFrames = 20;

    /// <summary>Fewer pieces than this with one look are drawn alone.</summary>
    public const int MinMembers = 2;

    private const int ForgetAfterFrames = 600;

    private readonly Dictionary<MeshRenderer, Track> _tracks = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<BatchKey, StaticBatch> _batches = new();
    private readonly List<MeshRenderer> _stale = new();
    private readonly List<BatchKey> _emptied = new();
    private readonly List<StaticBatch> _drawable = new();
    private int _frame;

    public int Count => _batches.Count;

    /// <summary>Whether this frame's offers held a piece standing still but not yet long enough to join a batch.</summary>
    public bool Settling { get; private set; }

    /// <summary>Starts a frame's one batched pass: every batch forgets its members until <see cref="Offer"/> brings them back.</summary>
    public void BeginFrame()
    {
        _frame++;
        Settling = false;
        foreach (var b in _batches.Values)
        {
            b.BeginFrame();
        }
    }

    /// <summary>
    /// Whether <paramref name="r"/>, drawn whole and opaque this frame, is left to a batch (and need
    /// not be drawn alone): it has been unchanged for <see cref="SettleFrames"/> frames.
    /// </summary>
    public bool Offer(MeshRenderer r, Mesh mesh, EMaterial m, PieceLighting lit)
    {
        var matrix = r.transform.localToWorldMatrix;
        if (!_tracks.TryGetValue(r, out var t))
        {
            t = new Track();
            _tracks[r] = t;
        }

        if (t.LastSeen == _frame)
        {
            return false;
        }

        t.LastSeen = _frame;
        if (t.Matrix != matrix || !ReferenceEquals(t.Mesh, mesh) || t.MeshVersion != mesh.version || !ReferenceEquals(t.Material, m) || t.MaterialVersion != m.version)
        {
            (t.Matrix, t.Mesh, t.MeshVersion, t.Material, t.MaterialVersion, t.Settled) = (matrix, mesh, mesh.version, m, m.version, 0);
            return false;
        }

        if (++t.Settled < SettleFrames)
        {
            Settling = true;
            return false;
        }

        var key = BatchKey.Of(m, lit, r.gameObject.layer);
        if (!_batches.TryGetValue(key, out var batch))
        {
            batch = new StaticBatch(m, key.Queue);
            _batches[key] = batch;
        }

        batch.Add(r, mesh, matrix);
        return true;
    }

    /// <summary>
    /// Ends the offers of a frame: batches whose pieces changed are built again, and batches of too few
    /// pieces hand them back (<paramref name="drawAlone"/> receives them, to be drawn one by one).
    /// </summary>
    public void EndOffers(ICollection<MeshRenderer> drawAlone)
    {
        _drawable.Clear();
        foreach (var (key, b) in _batches)
        {
            if (b.MemberCount < MinMembers)
            {
                b.CopyMembers(drawAlone);
                b.Release();
                if (b.MemberCount == 0)
                {
                    _emptied.Add(key);
                }

                continue;
            }

            b.RebuildIfChanged();
            if (b.IsDrawable)
            {
                _drawable.Add(b);
            }
        }

        foreach (var key in _emptied)
        {
            _batches.Remove(key);
        }

        _emptied.Clear();
        if (_frame % ForgetAfterFrames == 0)
        {
            foreach (var (r, t) in _tracks)
            {
                if (_frame - t.LastSeen > ForgetAfterFrames)
                {
                    _stale.Add(r);
                }
            }

            foreach (var r in _stale)
            {
                _tracks.Remove(r);
            }

            _stale.Clear();
        }
    }

    /// <summary>The batches to draw this frame, in no particular order (each has <see cref="StaticBatch.Queue"/>).</summary>
    public IReadOnlyList<StaticBatch> Drawable => _drawable;

    public void Dispose()
    {
        foreach (var b in _batches.Values)
        {
            b.Release();
        }

        _batches.Clear();
    }

    private sealed class Track
    {
        public Matrix4x4 Matrix;
        public Mesh? Mesh;
        public int MeshVersion;
        public EMaterial? Material;
        public int MaterialVersion;
        public int Settled;
        public int LastSeen;
    }
}

/// <summary>Pieces drawn as one batch look alike in every value the shader reads.</summary>
internal readonly record struct BatchKey(int Queue, PieceLighting Lit, bool DoubleSided, int Layer, (float, float, float, float) Colour, (float, float, float) Emission, float Gloss, float Metallic)
{
    public static BatchKey Of(EMaterial m, PieceLighting lit, int layer) =>
        new(m.renderQueue, lit, m.doubleSided, layer, Four(m.color), (m.emission.r, m.emission.g, m.emission.b), m.glossiness, m.metallic);

    private static (float, float, float, float) Four(EColor c) => (c.r, c.g, c.b, c.a);
}
