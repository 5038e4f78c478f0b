/*
 * Attaches the upgrades rows to the scroll panel and adds two hidden markers to the upgrades tab,
 * the "!" badge and the tutorial's hand. Results go into GamePlayView, whose
 * UpgradePanelInitialize passes the badge on to the panel, so this has to run before it.
 */
using System.Numerics;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using Color = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.Play;

// The upgrades panel's rows and rules on the panel the screen lays out, and the badge on its tab.
public static partial class PlayScreenBuilder
{
    static partial void BuildUpgradesRows(GamePlayView view, UIScrollView panel)
    {
        view.upgradesPanel = UpgradesPanelBuilder.Attach(panel);
        // An existing badge is kept, and without the tab button none is made, so the tab must be
        // built first.
        if (view.upgradeExclamationImage is null && view.updatesScrollButton is { } tab)
        {
            var badge = UiFactory.Node(tab.transform, "Badge", new Vector2(44f, 44f), new Vector2(58f, 34f));
            var disc = badge.AddComponent<Image>();
            disc.shape = ImageShape.Circle;
            disc.useGradient = true;
            disc.color = Color.White;
            disc.gradientTop = Palette.DangerTop;
            disc.gradientBottom = Palette.DangerBottom;
            disc.outlineWidth = 4f;
            disc.outlineColor = Color.White;
            disc.raycastTarget = false;
            UiFactory.Label(badge.transform, "Label", "!", new Vector2(40f, 40f), new Vector2(0f, 1f), 30f, Palette.TextLight, bold: true);
            badge.SetActive(false);
            view.upgradeExclamationImage = badge;
        }

        if (view.boostSectionHandImageView is null && view.updatesScrollButton is { } boosts)
        {
            // The tutorial's hand that points at the upgrades tab.
            var hand = UiFactory.Icon(boosts.transform, "TutorialHand", Icons.HandPointer, 64f, new Vector2(20f, -60f), Color.White);
            // Hidden but already stored in the view, so the tutorial can show it later by
            // switching the object on.
            hand.gameObject.SetActive(false);
            view.boostSectionHandImageView = hand.gameObject;
        }
    }
}
