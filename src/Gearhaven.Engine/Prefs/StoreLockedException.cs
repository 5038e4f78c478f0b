namespace Gearhaven.Engine.Prefs;

/// <summary>Another game process holds the data folder; a second one must not write into it.</summary>
public sealed class StoreLockedException(string folder)
    : Exception($"Gearhaven is already running with the data folder {folder}. Close the other window first.")
{
    public string Folder { get; } = folder;
}
