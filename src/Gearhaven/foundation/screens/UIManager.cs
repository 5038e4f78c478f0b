using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Foundation;

namespace UIScreenManager;

/// <summary>
/// The registry of the game scene's screens: every <see cref="BaseScreen"/> under the screen root,
/// handed out by its concrete type. Built once per game-scene start (and on first use).
/// </summary>
public sealed partial class UIManager : MakeSingleton<UIManager>
{
    private static readonly List<BaseScreen> m_baseScreens = new();
    private static readonly Dictionary<Type, BaseScreen> m_screenMapping = new();

    /// <summary>Where the screens live; when unset every root of the scene is searched.</summary>
    public static Transform? ScreenRoot { get; set; }

    /// <summary>The screens found by the last <see cref="Init"/>.</summary>
    public static IReadOnlyList<BaseScreen> Screens => m_baseScreens;

    /// <summary>Collects every screen under the root and maps each by its type; two of one type are an error.</summary>
    public void Init()
    {
        m_baseScreens.Clear();
        m_screenMapping.Clear();
        if (ScreenRoot is { } root && Gearhaven.Engine.Core.Object.IsAlive(root))
        {
            root.gameObject.GetComponentsInChildren(m_baseScreens, includeInactive: true);
        }
        else
        {
            foreach (var r in EngineLoop.RootObjects)
            {
                r.gameObject.GetComponentsInChildren(m_baseScreens, includeInactive: true);
            }
        }

        foreach (var screen in m_baseScreens)
        {
            var type = screen.GetType();
            if (!m_screenMapping.TryAdd(type, screen))
            {
                throw new InvalidOperationException($"Two screens of type {type.Name}: '{m_screenMapping[type].transform.GetPath()}' and '{screen.transform.GetPath()}'.");
            }
        }

        Log.Info($"Screens registered: {m_baseScreens.Count}");
    }

    /// <summary>The registered screen of type T; builds the registry first when it is empty or stale.</summary>
    public T GetScreen<T>()
        where T : BaseScreen
    {
        if (m_screenMapping.Count == 0 || (m_screenMapping.TryGetValue(typeof(T), out var stale) && stale.IsDestroyed))
        {
            Init();
        }

        if (!m_screenMapping.TryGetValue(typeof(T), out var screen))
        {
            throw new KeyNotFoundException($"No screen of type {typeof(T).Name} is registered.");
        }

        return (T)screen;
    }

    /// <summary>The registered screen of type T, or null when there is none.</summary>
    public T? FindScreen<T>()
        where T : BaseScreen
    {
        if (m_screenMapping.Count == 0)
        {
            Init();
        }

        return m_screenMapping.TryGetValue(typeof(T), out var s) && !s.IsDestroyed ? (T)s : null;
    }

    /// <summary>
    /// Whether a registered screen other than <paramref name="screen"/> and <paramref name="alsoIgnore"/>
    /// is shown: a screen below the others (the play screen) leaves the back key alone then.
    /// </summary>
    public static bool IsAnyScreenShownBesides(BaseScreen screen, params Type[] alsoIgnore)
    {
        foreach (var s in m_baseScreens)
        {
            if (!ReferenceEquals(s, screen) && !s.IsDestroyed && Array.IndexOf(alsoIgnore, s.GetType()) < 0 && s.IsScreenActive())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Forgets every screen (the game scene is going away, or a test starts).</summary>
    public static void Clear()
    {
        m_baseScreens.Clear();
        m_screenMapping.Clear();
        ScreenRoot = null;
    }
}
