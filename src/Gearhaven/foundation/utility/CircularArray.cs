namespace Gearhaven.Foundation;

/// <summary>
/// Steps round a fixed list of items: <see cref="Next"/> gives the first item on its first call and
/// wraps from the last to the first; <see cref="Previous"/> wraps from the first to the last.
/// </summary>
public sealed class CircularArray<T>
{
    private readonly T[] _items;
    private int _position = -1;

    /// <summary>Keeps a copy of <paramref name="items"/>; later changes to the source do not show.</summary>
    public CircularArray(IEnumerable<T> items)
    {
        _items = items.ToArray();
    }

    public int Count => _items.Length;

    /// <summary>The index last handed out, -1 before the first call.</summary>
    public int Position => _position;

    public T Next()
    {
        EnsureItems();
        _position = (_position + 1) % _items.Length;
        return _items[_position];
    }

    public T Previous()
    {
        EnsureItems();
        _position = _position <= 0 ? _items.Length - 1 : _position - 1;
        return _items[_position];
    }

    private void EnsureItems()
    {
        if (_items.Length == 0)
        {
            throw new InvalidOperationException("A circular array with no items has no next or previous item.");
        }
    }
}
