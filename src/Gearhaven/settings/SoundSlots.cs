/*
 * Holds the fixed table of sounds that SoundObjectBuilder turns into scene objects with clips and
 * SoundController then looks up by ScenePath. Both sides take the object name from the slot, so a
 * rename made here keeps them matched. All drives the building, while FindSources names each slot
 * itself, so a new sound needs an entry in both.
 */
namespace Gearhaven.Settings;

/// <summary>The fifteen sounds: scene object names and the files under Content/Sounds/.</summary>
public static class SoundSlots
{
    /// <summary>
    /// The object name may differ from the field name, as here, where the path is
    /// "SoundController/BGSound". IsMusic makes the source loop.
    /// </summary>
    public static readonly SoundSlot BgPlay = new(nameof(BgPlay), "BGSound", "BgPlay.ogg", IsMusic: true);
    public static readonly SoundSlot ButtonClick = new(nameof(ButtonClick), "ButtonClick", "ButtonClick.wav");
    public static readonly SoundSlot CarChangeButton = new(nameof(CarChangeButton), "CarChange", "CarChangeButton.wav");
    public static readonly SoundSlot CarPartButton = new(nameof(CarPartButton), "CarParts", "CarPartButton.wav");
    public static readonly SoundSlot SparkPlugButton = new(nameof(SparkPlugButton), "SparkPlugButton", "SparkPlugButton.wav");
    public static readonly SoundSlot UpgradeButton = new(nameof(UpgradeButton), "UpgradeButton", "UpgradeButton.wav");
    public static readonly SoundSlot PopupCloseButton = new(nameof(PopupCloseButton), "PopupCloseButton", "PopupCloseButton.wav");
    public static readonly SoundSlot Speed_Start = new(nameof(Speed_Start), "Speed_Start", "Speed_Start.wav");
    public static readonly SoundSlot Speed_Activated = new(nameof(Speed_Activated), "Speed_Activated", "Speed_Activated.wav");
    public static readonly SoundSlot SpinWheel = new(nameof(SpinWheel), "SpinWheel", "SpinWheel.wav");
    public static readonly SoundSlot SpinWin = new(nameof(SpinWin), "SpinWin", "SpinWin.wav");
    public static readonly SoundSlot TimeTravel = new(nameof(TimeTravel), "TimeTravel", "TimeTravel.wav");
    public static readonly SoundSlot DoorClose_01 = new(nameof(DoorClose_01), "DoorClose_01", "DoorClose_01.wav");
    public static readonly SoundSlot DoorClose_02 = new(nameof(DoorClose_02), "DoorClose_02", "DoorClose_02.wav");
    public static readonly SoundSlot OfflineCollection = new(nameof(OfflineCollection), "OfflineCollection", "OfflineCollection.wav");

    /// <summary>
    /// Must stay below the fields: static initialisers run in textual order, so placed above them
    /// the list would hold nulls.
    /// </summary>
    public static IReadOnlyList<SoundSlot> All { get; } =
    [
        BgPlay, ButtonClick, CarChangeButton, CarPartButton, SparkPlugButton, UpgradeButton, PopupCloseButton,
        Speed_Start, Speed_Activated, SpinWheel, SpinWin, TimeTravel, DoorClose_01, DoorClose_02, OfflineCollection,
    ];
}
