/*
 * Builds the consent dialog's object tree in code and hands its controls to a ConsentView.
 * ShowAtLaunchIfDue checks the stored consent, calls Build and then asks the view to display
 * itself; Build can also be called alone and leaves the dialog hidden. Build composes the tree
 * from small helpers: Box and Text create one graphic each, Place positions it, and AdvertsRow and
 * ActionButton combine them into controls. No click handlers are attached here, because
 * ConsentView adds its listeners when it opens and removes them when it closes.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Localization;
using UIScreenManager;

namespace Gearhaven.Analytics;

/// <summary>
/// Lays out the privacy dialog on the 1080 x 1920 canvas: a dimmed backdrop, a rounded panel with
/// the title and question, the personalised-adverts switch, the privacy-policy link, and the
/// Don't Allow / Allow buttons. Object names are the paths tests press.
/// </summary>
public static class ConsentViewBuilder
{
    public const string ScreenName = "ConsentView";
    public const int SortingOrder = 280;
    /// <summary>
    /// The four paths start below the screen object and repeat the object names Build passes as
    /// literals. Renaming an object there means changing its path here too, as the compiler does
    /// not link them.
    /// </summary>
    public const string AllowPath = "Content/Panel/Allow";
    public const string DenyPath = "Content/Panel/Deny";
    public const string AdvertsPath = "Content/Panel/Adverts";
    public const string PrivacyPolicyPath = "Content/Panel/PrivacyPolicy";

    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.7f);
    private static readonly Color PanelColor = new(0.12f, 0.15f, 0.2f);
    private static readonly Color RowColor = new(0.22f, 0.26f, 0.33f);
    private static readonly Color Ink = Color.White;
    private static readonly Color LinkInk = new(0.45f, 0.75f, 1f);
    // Both answers look alike: neither is pushed on the player.
    private static readonly Color AnswerColor = new(0.26f, 0.45f, 0.75f);
    private static readonly Color CheckColor = new(0.3f, 0.85f, 0.4f);

    /// <summary>
    /// The first-launch step: builds the dialog under <paramref name="parent"/> and shows it when the
    /// player has not answered yet; null (and nothing built) when they have.
    /// </summary>
    public static ConsentView? ShowAtLaunchIfDue(Transform parent)
    {
        // Checked before Build so that an answered player costs no objects. DisplayIfDue asks the
        // same question again, so its result can be ignored here.
        if (!ConsentPrompt.IsDueAtLaunch(AnalyticsServices.Consent))
        {
            return null;
        }

        var view = Build(parent);
        view.DisplayIfDue();
        return view;
    }

    /// <summary>Builds the dialog under <paramref name="parent"/> (the screen root), hidden.</summary>
    public static ConsentView Build(Transform parent)
    {
        // The outer object carries the ConsentView and stays active; only its Content child is
        // switched off at the end, which hides the dialog without deactivating the view's own
        // object.
        var screenObject = GameObject.CreateUI(ScreenName, parent);
        screenObject.rectTransform.Stretch();
        var content = GameObject.CreateUI("Content", screenObject.transform);
        content.rectTransform.Stretch();
        // Above the settings and the language screen it opens from, below the popups.
        content.AddComponent<SortingOverride>().sortingOrder = SortingOrder;
        content.AddComponent<UScreenBaseAnimation>();
        content.AddComponent<Image>().color = Backdrop;

        var panel = Box("Panel", content.transform, new Vector2(920f, 1180f), Vector2.Zero, PanelColor);
        panel.shape = ImageShape.RoundedRectangle;
        panel.cornerRadius = 40f;
        panel.shadowColor = new Color(0f, 0f, 0f, 0.45f);

        // Positions count from the panel's centre with y upwards. The panel is 1180 high, so its
        // top edge is at 590; the title spans 410 to 530 and the question 110 to 410, so they meet
        // without overlapping.
        Text("Title", panel.transform, new Vector2(800f, 120f), new Vector2(0f, 470f), 60f).Localize("Consent_t1");
        var question = Text("Text", panel.transform, new Vector2(800f, 300f), new Vector2(0f, 260f), 46f);
        question.horizontalOverflow = HorizontalWrapMode.Wrap;
        question.Localize("Consent_t2");

        var view = screenObject.AddComponent<ConsentView>();
        // The view's fields must be filled before it is displayed: on opening it skips a null
        // button or toggle silently, leaving that control without a handler.
        view.contentObject = content;
        view.advertsToggle = AdvertsRow(panel.transform);

        var link = GameObject.CreateUI("PrivacyPolicy", panel.transform);
        Place(link, new Vector2(600f, 100f), new Vector2(0f, -170f));
        var linkLabel = Text("Label", link.transform, new Vector2(600f, 100f), Vector2.Zero, 46f);
        linkLabel.color = LinkInk;
        linkLabel.Localize("Settings_t10");
        // A fully transparent image gives the button a target graphic covering the whole 600 by
        // 100 link area, while the visible part is only the label.
        var linkHit = link.AddComponent<Image>();
        linkHit.color = new Color(0f, 0f, 0f, 0f);
        view.privacyPolicyButton = link.AddComponent<Button>();
        view.privacyPolicyButton.targetGraphic = linkHit;

        // With a width of 390 and centres at -215 and 215, the buttons leave a gap of 40 between
        // them and 50 to each side of the 920 wide panel.
        view.denyButton = ActionButton("Deny", panel.transform, new Vector2(-215f, -430f), AnswerColor, "Consent_t4");
        view.allowButton = ActionButton("Allow", panel.transform, new Vector2(215f, -430f), AnswerColor, "Consent_t3");

        content.SetActive(false);
        return view;
    }

    private static Toggle AdvertsRow(Transform panel)
    {
        var row = Box("Adverts", panel, new Vector2(800f, 150f), new Vector2(0f, 20f), RowColor);
        row.shape = ImageShape.RoundedRectangle;
        row.cornerRadius = 28f;
        var label = Text("Label", row.transform, new Vector2(580f, 130f), new Vector2(-80f, 0f), 44f);
        label.alignment = TextAnchor.MiddleLeft;
        label.Localize("Consent_t5");

        // Filled with the panel's colour, so it looks like a hole cut in the row. It spans 278 to
        // 362 across, clear of the label, which ends at 210.
        var box = Box("Box", row.transform, new Vector2(84f, 84f), new Vector2(320f, 0f), PanelColor);
        box.shape = ImageShape.RoundedRectangle;
        box.cornerRadius = 16f;
        box.outlineWidth = 5f;
        box.outlineColor = Color.White;
        // Neither the box nor the check mark takes raycasts, so a press on them reaches the row,
        // which is the toggle's target graphic.
        box.raycastTarget = false;
        var check = Box("CheckMark", box.transform, new Vector2(52f, 52f), Vector2.Zero, CheckColor);
        check.shape = ImageShape.Circle;
        check.raycastTarget = false;

        var toggle = row.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = row;
        // Only the check mark follows the on state; the box around it stays visible. The starting
        // state is set by ConsentView from the stored choice each time it opens.
        toggle.graphic = check.gameObject;
        return toggle;
    }

    private static Button ActionButton(string name, Transform panel, Vector2 position, Color color, string key)
    {
        var background = Box(name, panel, new Vector2(390f, 140f), position, color);
        background.shape = ImageShape.RoundedRectangle;
        background.cornerRadius = 30f;
        var button = background.gameObject.AddComponent<Button>();
        button.targetGraphic = background;
        Text("Label", background.transform, new Vector2(360f, 130f), Vector2.Zero, 50f).Localize(key);
        return button;
    }

    private static Image Box(string name, Transform parent, Vector2 size, Vector2 position, Color color)
    {
        var go = GameObject.CreateUI(name, parent);
        Place(go, size, position);
        var image = go.AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>
    /// Best fit lets long translations shrink to half the given size and no further, for example
    /// from 60 down to 30 for the title. Callers may override colour or alignment afterwards, as
    /// the link and the adverts row do.
    /// </summary>
    private static Label Text(string name, Transform parent, Vector2 size, Vector2 position, float fontSize)
    {
        var go = GameObject.CreateUI(name, parent);
        Place(go, size, position);
        var label = go.AddComponent<Label>();
        label.fontSize = fontSize;
        label.color = Ink;
        label.alignment = TextAnchor.MiddleCenter;
        label.bestFit = true;
        label.bestFitMaxSize = fontSize;
        label.bestFitMinSize = fontSize * 0.5f;
        return label;
    }

    /// <summary>
    /// Anchors and pivot all sit at the centre, so size is absolute and position is the offset from
    /// the parent's centre to this object's centre.
    /// </summary>
    private static void Place(GameObject go, Vector2 size, Vector2 position)
    {
        var rect = go.rectTransform;
        rect.anchorMin = new Vector2(0.5f, 0.5f);
        rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
    }
}
