namespace Gearhaven.Foundation;

/// <summary>A pool filled when the object pool manager starts: the template and how many idle copies.</summary>
public sealed class StartupPool
{
    public int size;
    public Template? prefab;
}
