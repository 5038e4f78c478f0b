using Gearhaven.Engine.Core;
using Gearhaven.Game;
using UIScreenManager;

namespace Gearhaven.Play;

/// <summary>
/// Lays out the play screen on the 1080 x 1920 canvas and hands every piece to its
/// <see cref="GamePlayView"/>: the top bar with the counters, the vehicle stage, the facts ticker, the
/// panel tabs, the six element panels, the locked-vehicle panels, the upgrades panel and the
/// element-unlocked banner. Each section has its own file; the top bar's buttons, the upgrades rows
/// and the vehicle unlocking add theirs through the partial methods below.
/// </summary>
public static partial class PlayScreenBuilder
{
    public const string ScreenName = "GamePlayView";

    // Bands of the screen, bottom to top.
    public const float PanelsTop = 770f;
    public const float TabsTop = 880f;
    public const float FactsTop = 940f;
    public const float StageTop = 1700f;
    public const float RowHeight = 230f;
    public const float RowWidth = 1040f;

    /// <summary>Builds the screen under <paramref name="screenRoot"/>; its content stays hidden until start-up displays it.</summary>
    public static GamePlayView Build(Transform screenRoot, GameDatabase database)
    {
        var screen = PlayUi.Fill(ScreenName, screenRoot);
        var view = screen.AddComponent<GamePlayView>();
        var content = PlayUi.Fill("Content", screen.transform);
        content.AddComponent<UScreenBaseAnimation>();
        view.contentObject = content;

        var root = content.transform;
        BuildStage(view, root);
        BuildFacts(view, root);
        BuildTabs(view, root);
        var panels = BuildPanels(view, root, database);
        BuildLockedPanels(view, panels.transform);
        BuildUpgradesPanel(view, panels.transform);
        BuildTopBar(view, root);
        BuildBanner(view, root);
        content.SetActive(false);
        return view;
    }

    /// <summary>The top bar's own buttons (settings, store, boosts, spin, prestige, garage level ...) in the slots laid out here.</summary>
    static partial void BuildTopBarButtons(GamePlayView view, TopBarSlots slots);

    /// <summary>The rows of the upgrades panel.</summary>
    static partial void BuildUpgradesRows(GamePlayView view, UIScrollView panel);

    /// <summary>The unlock buttons and prices of one locked-vehicle panel beyond the plain layout.</summary>
    static partial void BuildLockedPanelExtras(GamePlayView view, VehicleType vehicle, GameObject panel);
}
