/*
 * Adding or removing a listener edits the list and marks it dirty; raising the event copies a
 * dirty list to an array and calls from that.
 */
namespace Gearhaven.Foundation;

/// <summary>A <see cref="GameEvent"/> that carries one value to its listeners.</summary>
public sealed class GameEvent<T>
{
    private readonly List<Action<T>> _listeners = new(2);
    private Action<T>[] _snapshot = [];
    private bool _dirty;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener)
    {
        if (!_listeners.Contains(listener))
        {
            _listeners.Add(listener);
            _dirty = true;
        }
    }

    public void RemoveListener(Action<T> listener) => _dirty |= _listeners.Remove(listener);

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _dirty = true;
    }

    public void Invoke(T value)
    {
        if (_dirty)
        {
            _snapshot = _listeners.ToArray();
            _dirty = false;
        }

        // A listener removed during this loop but not yet reached is still called, since the loop
        // walks the array.
        foreach (var l in _snapshot)
        {
            l(value);
        }
    }
}
