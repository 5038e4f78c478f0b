using Gearhaven.Analytics;

namespace UIScreenManager;

// The element-unlocked and rewarded-video reports; the reporter asks for analytics consent itself.
public sealed partial class UIManager
{
    public void Sedan_PartAnalyticsEvents(string partname) => FireBaseAnalyticsIntegration.SedanUnlockPartEvent_Firebase(partname);

    public void Sports_PartAnalyticsEvents(string partname) => FireBaseAnalyticsIntegration.SportsUnlockPartEvent_Firebase(partname);

    public void MotorCycle_PartAnalyticsEvents(string partname) => FireBaseAnalyticsIntegration.MotorCycleUnlockPartEvent_Firebase(partname);

    public void RoboCar_PartAnalyticsEvents(string partname) => FireBaseAnalyticsIntegration.RoboCarUnlockPartEvent_Firebase(partname);

    public void Helicopter_PartAnalyticsEvents(string partname) => FireBaseAnalyticsIntegration.HelicopterUnlockPartEvent_Firebase(partname);

    public void Yacht_PartAnalyticsEvents(string partname) => FireBaseAnalyticsIntegration.YachtUnlockPartEvent_Firebase(partname);

    /// <summary>A watched rewarded video of the given kind ("Speed 2x - Video" and so on).</summary>
    public void RewardVideoAnalyticsEvents(string type) => FireBaseAnalyticsIntegration.RewardVideoEvent_Firebase(type);
}
