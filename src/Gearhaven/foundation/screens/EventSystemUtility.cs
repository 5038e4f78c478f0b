namespace UIScreenManager;

/// <summary>Switches all UI input off and on. While it is off no button reacts.</summary>
public static class EventSystemUtility
{
    private static bool s_active = true;

    public static bool IsInputActive => s_active;

    public static void SetActiveInput(bool value)
    {
        s_active = value;
    }
}
