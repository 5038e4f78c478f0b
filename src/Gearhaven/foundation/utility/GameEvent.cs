namespace Gearhaven.Foundation;

/// <summary>
/// A list of listeners raised in the order they were added. Adding the same listener twice keeps
/// one; a listener may remove itself (or others) while the event is being raised.
/// </summary>
public sealed class GameEvent
{
    private readonly List<Action> _listeners = new(2);
    private Action[] _snapshot = [];
    private bool _dirty;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener)
    {
        if (!_listeners.Contains(listener))
        {
            _listeners.Add(listener);
            _dirty = true;
        }
    }

    public void RemoveListener(Action listener) => _dirty |= _listeners.Remove(listener);

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _dirty = true;
    }

    public void Invoke()
    {
        if (_dirty)
        {
            _snapshot = _listeners.ToArray();
            _dirty = false;
        }

        foreach (var l in _snapshot)
        {
            l();
        }
    }
}
