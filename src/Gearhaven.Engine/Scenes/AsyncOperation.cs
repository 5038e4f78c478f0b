namespace Gearhaven.Engine.Scenes;

/// <summary>A scene load in progress. Progress runs 0..0.9 while loading and reaches 1 when the scene is live.</summary>
public sealed class AsyncOperation
{
    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    /// <summary>When false the load waits at 0.9 until set to true (a loading bar may want to finish first).</summary>
    public bool allowSceneActivation { get; set; } = true;

    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
