using System.Runtime.CompilerServices;
using EColor = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.RaylibHost.Render;

/// <summary>A 64-bit running hash of the values a graphic is drawn from; equal hashes mean "draws the same".</summary>
internal struct StateHash
{
    private ulong _h;

    public StateHash(uint seed) => _h = 0xCBF29CE484222325UL ^ seed;

    public readonly ulong Value => _h;

    public void Add(uint v)
    {
        _h ^= v;
        _h *= 0x9E3779B97F4A7C15UL;
        _h ^= _h >> 29;
    }

    public void Add(int v) => Add(unchecked((uint)v));

    public void Add(bool v) => Add(v ? 1u : 0u);

    public void Add(float v) => Add(BitConverter.SingleToUInt32Bits(v));

    public void Add(EColor c)
    {
        Add(c.r);
        Add(c.g);
        Add(c.b);
        Add(c.a);
    }

    /// <summary>An object's identity (not its contents).</summary>
    public void AddIdentity(object? o) => Add(o is null ? 0 : RuntimeHelpers.GetHashCode(o));
}
