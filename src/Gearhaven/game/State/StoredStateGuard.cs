namespace Gearhaven.Game;

/// <summary>
/// Once a prestige or a reset has wiped the stored progress, the old in-memory progress must not be
/// written back by anything still running (the teardown save, a last production tick, a row save).
/// The guard closes when the wipe happens and opens again when the next game scene is created.
/// </summary>
public static class StoredStateGuard
{
    /// <summary>True between a wipe of the stored progress and the start of the next game scene.</summary>
    public static bool IsProgressCleared { get; private set; }

    public static void MarkProgressCleared() => IsProgressCleared = true;

    public static void Reopen() => IsProgressCleared = false;
}
