/*
 * Keeps its listeners in an array that is replaced, not edited, on each add or remove, so an
 * Invoke already running finishes with the listeners it started with.
 */
namespace Gearhaven.Engine.UI;

/// <summary>A list of listeners taking one value (a slider's value, a toggle's state). Same rules as <see cref="UIEvent"/>.</summary>
public sealed class UIEvent<T>
{
    private Action<T>[] _listeners = [];

    public int listenerCount => _listeners.Length;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var next = new Action<T>[_listeners.Length + 1];
        _listeners.CopyTo(next, 0);
        next[^1] = listener;
        _listeners = next;
    }

    public void RemoveListener(Action<T> listener)
    {
        // Searches from the end, so of several equal listeners the last added goes; an unknown one
        // changes nothing.
        var i = Array.LastIndexOf(_listeners, listener);
        if (i < 0)
        {
            return;
        }

        var next = new Action<T>[_listeners.Length - 1];
        Array.Copy(_listeners, 0, next, 0, i);
        Array.Copy(_listeners, i + 1, next, i, _listeners.Length - i - 1);
        _listeners = next;
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke(T value)
    {
        var snapshot = _listeners;
        for (var i = 0; i < snapshot.Length; i++)
        {
            // Caught per listener, so one failure is logged and the loop goes on to the next.
            try
            {
                snapshot[i](value);
            }
            catch (Exception e)
            {
                Diagnostics.Log.Error($"A UI listener failed: {e}");
            }
        }
    }
}
