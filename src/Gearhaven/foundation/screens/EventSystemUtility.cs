using Gearhaven.Engine.UI;

namespace UIScreenManager;

/// <summary>Switches all UI input off and on. While it is off no button, slider or scroll view reacts.</summary>
public static class EventSystemUtility
{
    private static EventSystem? s_eventSystem;

    /// <summary>Whether the dispatcher takes input now.</summary>
    public static bool IsInputActive => Current.enabled;

    public static void SetActiveInput(bool value) => Current.enabled = value;

    // The dispatcher is kept once found; should it ever be replaced, the current one is taken again.
    private static EventSystem Current
    {
        get
        {
            var current = EventSystem.current;
            if (!ReferenceEquals(s_eventSystem, current))
            {
                s_eventSystem = current;
            }

            return s_eventSystem;
        }
    }
}
