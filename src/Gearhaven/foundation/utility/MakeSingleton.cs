namespace Gearhaven.Foundation;

/// <summary>
/// A process-wide instance of a manager, made on first use. Managers derive from it
/// (<c>class UIManager : MakeSingleton&lt;UIManager&gt;</c>) and are reached as <c>UIManager.Instance</c>.
/// </summary>
public abstract class MakeSingleton<T>
    where T : MakeSingleton<T>, new()
{
    private static T? s_instance;

    public static T Instance => s_instance ??= new T();

    /// <summary>True once the instance exists.</summary>
    public static bool HasInstance => s_instance is not null;

    /// <summary>Forgets the instance (a new game scene, or between tests).</summary>
    public static void ResetInstance() => s_instance = null;
}
