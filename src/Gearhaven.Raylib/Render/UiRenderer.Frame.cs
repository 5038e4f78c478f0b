using Gearhaven.Engine.UI;

namespace Gearhaven.RaylibHost.Render;

internal sealed partial class UiRenderer
{
    /// <summary>One frame's captured graphics, in draw order; the arrays only grow, so steady frames allocate nothing.</summary>
    private sealed class Frame
    {
        public Graphic?[] Graphics { get; private set; } = new Graphic?[64];

        public ulong[] Hashes { get; private set; } = new ulong[64];

        public PixelBox[] Bounds { get; private set; } = new PixelBox[64];

        /// <summary>Scratch for the comparison with the next frame: which of these were found again.</summary>
        public bool[] Seen { get; private set; } = new bool[64];

        public int Count { get; private set; }

        /// <summary>Every pixel some graphic covers.</summary>
        public PixelBox Covered { get; private set; }

        public void Clear(int capacity)
        {
            Array.Clear(Graphics, 0, Count);
            Count = 0;
            Covered = PixelBox.Empty;
            if (capacity > Graphics.Length)
            {
                var n = Math.Max(capacity, Graphics.Length * 2);
                Graphics = new Graphic?[n];
                Hashes = new ulong[n];
                Bounds = new PixelBox[n];
                Seen = new bool[n];
            }
        }

        public void Add(Graphic g, ulong hash, PixelBox bounds)
        {
            Graphics[Count] = g;
            Hashes[Count] = hash;
            Bounds[Count] = bounds;
            Seen[Count] = false;
            Count++;
            Covered = Covered.Union(bounds);
        }
    }
}
