/*
 * Checks that CircularArray steps both ways, wraps at either end, copies its source and throws
 * when it is empty.
 */
using Gearhaven.Foundation;

namespace Gearhaven.Tests.Foundation.Utility;

public sealed class CircularArrayTests
{
    /// <summary>
    /// A first step lands on an end: N gives "a", P gives "c". NNPP goes to a, then b, back to a,
    /// and wraps to c.
    /// </summary>
    [Theory]
    [InlineData("NNNN", "abca")]
    [InlineData("PPPP", "cbac")]
    [InlineData("NNPP", "abac")]
    [InlineData("NNNNNP", "abcaba")]
    public void Steps_wrap_both_ways(string moves, string expected)
    {
        var ring = new CircularArray<char>("abc");
        var got = new string(moves.Select(m => m == 'N' ? ring.Next() : ring.Previous()).ToArray());
        Assert.Equal(expected, got);
    }

    [Fact]
    public void Keeps_its_own_copy_of_the_items()
    {
        var source = new List<int> { 1, 2 };
        var ring = new CircularArray<int>(source);
        source[0] = 99;
        Assert.Equal(1, ring.Next());
    }

    [Fact]
    public void An_empty_ring_refuses_to_step()
    {
        var ring = new CircularArray<int>([]);
        Assert.Throws<InvalidOperationException>(() => ring.Next());
        Assert.Throws<InvalidOperationException>(() => ring.Previous());
    }
}
