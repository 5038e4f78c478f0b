using Gearhaven.Engine.Tweening;
using Gearhaven.Foundation.Boot;
using Gearhaven.Game;
using UIScreenManager;

namespace Gearhaven.Play;

/// <summary>
/// <c>--show-screen upgrades|prestige|showroom</c>: the game starts as usual and, once the play
/// screen is up, gives the player a little progress to look at (cells in the sedan's first
/// elements, cells to spend, a prestige earned) and opens that panel or screen. For screenshots;
/// use it with a throwaway <c>--data-dir</c>, as the progress is the game's own and is saved.
/// </summary>
public static class PlayPreview
{
    public static readonly IReadOnlyList<string> Names = ["upgrades", "prestige", "showroom"];

    public static bool IsKnown(string? name) => name is not null && Names.Contains(name, StringComparer.OrdinalIgnoreCase);

    internal static void OpenIfAsked(GamePlayView view)
    {
        var name = LaunchOptions.Current.ShowScreen;
        if (!IsKnown(name))
        {
            return;
        }

        // A look at a screen, not a first launch: the privacy question waits, unanswered, for the next real one.
        if (UIManager.Instance.FindScreen<Analytics.ConsentView>() is { } consent && consent.IsScreenActive())
        {
            consent.Hide();
        }

        GiveProgress(view);
        Tween.DelayedCall(view.gameObject, 0.2f, () => Open(view, name!.ToLowerInvariant()));
    }

    private static void GiveProgress(GamePlayView view)
    {
        var manager = view.gameManager;
        var database = view.gameDatabase;
        var cells = 24;
        foreach (var panelElement in view.organsScrollView.organsPanelElementList.Take(4))
        {
            var part = database.GetBodyPart(panelElement);
            part.data.elementStatus = ElementStatus.Unlocked;
            for (var i = 0; i < cells && part.GetRemainingMeshCells() > 0; i++)
            {
                manager.AddCell(part);
            }

            cells /= 2;
        }

        database.totalUserCells = new MyCurrancy.Coin(2_500_000m);
        manager.CalCulateCellGenerationPerSecond();
        var prestige = view.prestigeData;
        prestige.previousPrestigeValue = 1.5f;
        prestige.prestigeValue = 1.35f;
        prestige.numberOfTimesPrestigeUsed = 2;
        prestige.prestigeTime = Constants.PRESTIGE_TIME_LIMIT * 35f;
    }

    private static void Open(GamePlayView view, string name)
    {
        switch (name)
        {
            case "upgrades":
                view.OnPanelSwitchButtonClicked(ScrollPanelType.Upgrades_Panel, view.updatesScrollButton);
                view.CheckUpgradeAvailability();
                if (Environment.GetEnvironmentVariable("GEARHAVEN_PREVIEW_SCROLL") is { } scroll
                    && float.TryParse(scroll, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var y)
                    && view.upgradesPanel?.contentTransform is { } content)
                {
                    Tween.DelayedCall(view.gameObject, 0.8f, () => content.anchoredPosition = new System.Numerics.Vector2(0f, y));
                }

                break;
            case "prestige":
                UIManager.Instance.FindScreen<PrestigeView>()?.Display();
                break;
            default:
                view.OnEyeButtonClicked();
                break;
        }
    }
}
