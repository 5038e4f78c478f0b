namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// A few boxes of window pixels that never overlap, merged where they touch or lie close and all
/// folded into one when they grow too many: the parts of the layer to draw again this frame, or the
/// parts of it to lay over the scene.
/// </summary>
internal sealed class UiDamage
{
    /// <summary>More boxes than this are folded into their common box.</summary>
    public const int MaxBoxes = 12;

    /// <summary>Boxes nearer each other than this many pixels are drawn as one.</summary>
    public const int MergeDistance = 24;

    private readonly List<PixelBox> _boxes = new(MaxBoxes + 1);

    public int Count => _boxes.Count;

    public PixelBox this[int index] => _boxes[index];

    public bool IsEmpty => _boxes.Count == 0;

    /// <summary>The damaged pixels in all (boxes may cover some twice only after folding, never here).</summary>
    public long Area
    {
        get
        {
            long sum = 0;
            foreach (var b in _boxes)
            {
                sum += b.Area;
            }

            return sum;
        }
    }

    public void Clear() => _boxes.Clear();

    /// <summary>Adds a box (clipped to <paramref name="window"/>), merging it with every box it comes near.</summary>
    public void Add(PixelBox box, PixelBox window)
    {
        box = box.Intersect(window);
        if (box.IsEmpty)
        {
            return;
        }

        // Each merge can bring the grown box near another one: merge until nothing is near.
        var merged = true;
        while (merged)
        {
            merged = false;
            var near = box.Inflate(MergeDistance);
            for (var i = _boxes.Count - 1; i >= 0; i--)
            {
                if (near.Overlaps(_boxes[i]))
                {
                    box = box.Union(_boxes[i]);
                    _boxes.RemoveAt(i);
                    merged = true;
                }
            }
        }

        _boxes.Add(box);
        if (_boxes.Count > MaxBoxes)
        {
            var all = PixelBox.Empty;
            foreach (var b in _boxes)
            {
                all = all.Union(b);
            }

            _boxes.Clear();
            _boxes.Add(all);
        }
    }
}
