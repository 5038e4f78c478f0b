namespace Gearhaven.RaylibHost.Render;

/// <summary>A box of whole window pixels, top-left origin, right and bottom edges excluded.</summary>
internal readonly record struct PixelBox(int Left, int Top, int Right, int Bottom)
{
    public static readonly PixelBox Empty = new(0, 0, 0, 0);

    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public int Width => Math.Max(0, Right - Left);

    public int Height => Math.Max(0, Bottom - Top);

    public long Area => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>The smallest box of whole pixels around a box of fractional pixels.</summary>
    public static PixelBox Around(float minX, float minY, float maxX, float maxY)
    {
        if (!(maxX > minX) || !(maxY > minY))
        {
            return Empty;
        }

        return new PixelBox(Floor(minX), Floor(minY), Ceiling(maxX), Ceiling(maxY));
    }

    /// <summary>The whole pixels lying inside a box of fractional pixels (a hundredth of a pixel of slack for rounding).</summary>
    public static PixelBox Inside(float minX, float minY, float maxX, float maxY)
    {
        if (!(maxX > minX) || !(maxY > minY))
        {
            return Empty;
        }

        var box = new PixelBox(Ceiling(minX - 0.01f), Ceiling(minY - 0.01f), Floor(maxX + 0.01f), Floor(maxY + 0.01f));
        return box.IsEmpty ? Empty : box;
    }

    public PixelBox Intersect(PixelBox other)
    {
        var box = new PixelBox(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));
        return box.IsEmpty ? Empty : box;
    }

    public PixelBox Union(PixelBox other)
    {
        if (IsEmpty)
        {
            return other;
        }

        return other.IsEmpty ? this : new PixelBox(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
    }

    public bool Overlaps(PixelBox other) =>
        !IsEmpty && !other.IsEmpty && Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

    /// <summary>The box grown by <paramref name="by"/> pixels on every side (shrunk when negative; empty once nothing is left).</summary>
    public PixelBox Inflate(int by)
    {
        if (IsEmpty)
        {
            return Empty;
        }

        var box = new PixelBox(Left - by, Top - by, Right + by, Bottom + by);
        return box.IsEmpty ? Empty : box;
    }

    /// <summary>
    /// Splits what of this box lies outside <paramref name="hole"/> into at most four boxes that do
    /// not overlap (the full-width strips above and below the hole, then the pieces beside it), written
    /// to <paramref name="parts"/>; returns how many.
    /// </summary>
    public int Minus(PixelBox hole, Span<PixelBox> parts)
    {
        if (IsEmpty)
        {
            return 0;
        }

        var inside = Intersect(hole);
        if (inside.IsEmpty)
        {
            parts[0] = this;
            return 1;
        }

        var n = 0;
        Keep(new PixelBox(Left, Top, Right, inside.Top), parts, ref n);
        Keep(new PixelBox(Left, inside.Bottom, Right, Bottom), parts, ref n);
        Keep(new PixelBox(Left, inside.Top, inside.Left, inside.Bottom), parts, ref n);
        Keep(new PixelBox(inside.Right, inside.Top, Right, inside.Bottom), parts, ref n);
        return n;
    }

    private static void Keep(PixelBox box, Span<PixelBox> parts, ref int n)
    {
        if (!box.IsEmpty)
        {
            parts[n++] = box;
        }
    }

    /// <summary>
    /// What is left of this box once every box in <paramref name="covers"/> that spans it from side to
    /// side (or from top to bottom) and reaches one of its edges is taken off that edge, again and
    /// again while that takes something off. The result holds every pixel not under a cover (it may
    /// hold covered ones too).
    /// </summary>
    public PixelBox TrimmedBy(ReadOnlySpan<PixelBox> covers)
    {
        var open = this;
        var changed = true;
        while (changed && !open.IsEmpty)
        {
            changed = false;
            foreach (var b in covers)
            {
                if (b.IsEmpty)
                {
                    continue;
                }

                var (l, t, r, bottom) = (open.Left, open.Top, open.Right, open.Bottom);
                if (b.Left <= l && b.Right >= r)
                {
                    if (b.Top <= t && b.Bottom > t)
                    {
                        t = b.Bottom;
                    }

                    if (b.Bottom >= bottom && b.Top < bottom)
                    {
                        bottom = b.Top;
                    }
                }

                if (b.Top <= t && b.Bottom >= bottom)
                {
                    if (b.Left <= l && b.Right > l)
                    {
                        l = b.Right;
                    }

                    if (b.Right >= r && b.Left < r)
                    {
                        r = b.Left;
                    }
                }

                var next = new PixelBox(l, t, r, bottom);
                if (next != open)
                {
                    open = next.IsEmpty ? Empty : next;
                    changed = true;
                }
            }
        }

        return open;
    }

    // Far outside any window, but safe to add and subtract.
    private static int Floor(float v) => (int)Math.Clamp(MathF.Floor(v), -1_000_000f, 1_000_000f);

    private static int Ceiling(float v) => (int)Math.Clamp(MathF.Ceiling(v), -1_000_000f, 1_000_000f);
}
