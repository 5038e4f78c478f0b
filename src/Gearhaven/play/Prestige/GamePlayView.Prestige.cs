namespace Gearhaven.Play;

// The prestige: performed when the player confirms on the prestige screen, reported when the next
// run has started.
public sealed partial class GamePlayView
{
    /// <summary>Banks this run's multiplier, keeps diamonds and titanium, wipes the progress and starts a fresh run.</summary>
    public void DoPrestige() => PrestigeReset.DoPrestige(gameManager);

    /// <summary>The prestige report (start-up calls it after a prestige): also keeps the count of unlocked vehicles.</summary>
    public void DDNAPrestige(string selectedVehicle, string lastPart) =>
        unclockedVehicles = PrestigeReset.DDNAPrestige(gameDatabase, selectedVehicle, lastPart);
}
