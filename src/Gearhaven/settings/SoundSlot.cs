namespace Gearhaven.Settings;

/// <summary>One of the game's sounds: its field name, where its source sits in the scene and its file.</summary>
public sealed record SoundSlot(string FieldName, string ObjectName, string FileName, bool IsMusic = false)
{
    public string ScenePath => SoundController.RootName + "/" + ObjectName;
}
