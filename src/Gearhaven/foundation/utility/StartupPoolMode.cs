namespace Gearhaven.Foundation;

/// <summary>When the object pool fills its startup pools.</summary>
public enum StartupPoolMode
{
    Awake = 0,
    Start = 1,
    CallManually = 2,
}
