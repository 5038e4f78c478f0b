namespace Gearhaven.Settings;

/// <summary>The three strengths of haptic feedback.</summary>
public enum HapticStrength
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
}
