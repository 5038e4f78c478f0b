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

    public PixelBox Inflate(int by) => IsEmpty ? Empty : new PixelBox(Left - by, Top - by, Right + by, Bottom + by);

    // Far outside any window, but safe to add and subtract.
    private static int Floor(float v) => (int)Math.Clamp(MathF.Floor(v), -1_000_000f, 1_000_000f);

    private static int Ceiling(float v) => (int)Math.Clamp(MathF.Ceiling(v), -1_000_000f, 1_000_000f);
}
