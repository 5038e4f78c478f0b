/*
 * Mixes values one at a time into a 64-bit state, so that one number can be compared instead of
 * many. Every overload reduces its argument to 32-bit words that end in the one mixing method, so
 * order counts: a caller must add the same values in the same sequence for two hashes to be
 * comparable. The struct is mutable, and a copy runs on separately.
 */
using System.Runtime.CompilerServices;
using EColor = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.RaylibHost.Render;

/// <summary>A 64-bit running hash of the values a graphic is drawn from; equal hashes mean "draws the same".</summary>
internal struct StateHash
{
    private ulong _h;

    /// <summary>
    /// The constant's upper half is not zero, so no 32-bit seed can start the state at zero, where
    /// added zeros would leave no trace.
    /// </summary>
    public StateHash(uint seed) => _h = 0xCBF29CE484222325UL ^ seed;

    public readonly ulong Value => _h;

    public void Add(uint v)
    {
        // The word touches only the low 32 bits; the multiplication carries it upwards and the
        // shift brings high bits back down.
        _h ^= v;
        _h *= 0x9E3779B97F4A7C15UL;
        _h ^= _h >> 29;
    }

    public void Add(int v) => Add(unchecked((uint)v));

    public void Add(bool v) => Add(v ? 1u : 0u);

    /// <summary>
    /// Compares bits, not numbers: 0f and -0f hash differently.
    /// </summary>
    public void Add(float v) => Add(BitConverter.SingleToUInt32Bits(v));

    public void Add(EColor c)
    {
        Add(c.r);
        Add(c.g);
        Add(c.b);
        Add(c.a);
    }

    public void Add(System.Numerics.Vector3 v)
    {
        Add(v.X);
        Add(v.Y);
        Add(v.Z);
    }

    public void Add(in System.Numerics.Matrix4x4 m)
    {
        Add(m.M11);
        Add(m.M12);
        Add(m.M13);
        Add(m.M21);
        Add(m.M22);
        Add(m.M23);
        Add(m.M31);
        Add(m.M32);
        Add(m.M33);
        Add(m.M41);
        Add(m.M42);
        Add(m.M43);
        Add(m.M14);
        Add(m.M24);
        Add(m.M34);
        Add(m.M44);
    }

    public void Add(Gearhaven.Engine.Mathx.Rect r)
    {
        Add(r.x);
        Add(r.y);
        Add(r.width);
        Add(r.height);
    }

    public void Add(PixelBox b)
    {
        Add(b.Left);
        Add(b.Top);
        Add(b.Right);
        Add(b.Bottom);
    }

    /// <summary>A text's characters (the same text in another string object hashes the same).</summary>
    public void Add(string? s)
    {
        // Null adds -1 and an empty text 0, which keeps them apart.
        Add(s?.Length ?? -1);
        if (s is not null)
        {
            // .NET seeds string hashes per process, so the result must not be stored between runs.
            Add(string.GetHashCode(s.AsSpan(), StringComparison.Ordinal));
        }
    }

    /// <summary>An object's identity (not its contents).</summary>
    public void AddIdentity(object? o) => Add(o is null ? 0 : RuntimeHelpers.GetHashCode(o));
}
