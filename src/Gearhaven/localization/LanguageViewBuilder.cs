using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using UIScreenManager;

namespace Gearhaven.Localization;

/// <summary>
/// Lays out the language screen on the 1080 x 1920 canvas: a dimmed backdrop, a rounded panel with the
/// title, nine language buttons in ID order (each name in its own language's face, a check mark on the
/// right) and a close button. Object names are the paths tests and the tutorial press.
/// </summary>
public static class LanguageViewBuilder
{
    public const string ScreenName = "LanguageView";
    public const string ListName = "Languages";

    private const float ButtonWidth = 760f;
    private const float ButtonHeight = 124f;
    private const float ButtonStep = 142f;

    private static readonly string[] ButtonNames =
        ["English", "ChineseTraditional", "ChineseSimplified", "Japanese", "Korean", "SpanishSpain", "Russian", "German", "SpanishLatinAmerica"];

    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    private static readonly Color PanelColor = new(0.12f, 0.15f, 0.2f);
    private static readonly Color Ink = Color.White;
    private static readonly Color CheckColor = new(0.3f, 0.85f, 0.4f);

    /// <summary>Path of a language's button below the screen object ("Content/Panel/Languages/German").</summary>
    public static string ButtonPath(int languageId) => "Content/Panel/" + ListName + "/" + ButtonNames[languageId];

    /// <summary>Builds the screen under <paramref name="parent"/> (the screen root), hidden.</summary>
    public static LanguageView Build(Transform parent)
    {
        var screenObject = GameObject.CreateUI(ScreenName, parent);
        Stretch(screenObject);
        var content = GameObject.CreateUI("Content", screenObject.transform);
        Stretch(content);
        content.AddComponent<UScreenBaseAnimation>();
        var dim = content.AddComponent<Image>();
        dim.color = Backdrop;

        var panel = Box("Panel", content.transform, new Vector2(900f, 1640f), Vector2.Zero, PanelColor);
        panel.shape = ImageShape.RoundedRectangle;
        panel.cornerRadius = 40f;
        panel.shadowColor = new Color(0f, 0f, 0f, 0.45f);

        var title = Text("Title", panel.transform, new Vector2(760f, 110f), new Vector2(0f, 730f), 64f);
        title.Localize("Language_t1");

        var list = GameObject.CreateUI(ListName, panel.transform);
        Place(list, new Vector2(ButtonWidth, ButtonStep * GameLanguages.Count), new Vector2(0f, 30f));

        var view = screenObject.AddComponent<LanguageView>();
        view.contentObject = content;
        view.buttonImageView = new Image?[GameLanguages.Count];
        view.checkMarkedImageView = new Image?[GameLanguages.Count];
        var buttons = new Button[GameLanguages.Count];
        var top = ((GameLanguages.Count - 1) * ButtonStep) / 2f;
        for (var i = 0; i < GameLanguages.Count; i++)
        {
            var background = Box(ButtonNames[i], list.transform, new Vector2(ButtonWidth, ButtonHeight), new Vector2(0f, top - (i * ButtonStep)), view.nonSelectedButtonColor);
            background.shape = ImageShape.RoundedRectangle;
            background.cornerRadius = 28f;
            var button = background.gameObject.AddComponent<Button>();
            button.targetGraphic = background;
            buttons[i] = button;
            view.buttonImageView[i] = background;

            var name = Text("Name", background.transform, new Vector2(ButtonWidth - 200f, ButtonHeight), new Vector2(-30f, 0f), 50f);
            name.text = GameLanguages.All[i].NativeName;
            name.font = LanguageFonts.FontKeyFor(i);

            var check = Box("CheckMark", background.transform, new Vector2(56f, 56f), new Vector2((ButtonWidth / 2f) - 70f, 0f), CheckColor);
            check.shape = ImageShape.Circle;
            check.raycastTarget = false;
            check.outlineWidth = 6f;
            check.outlineColor = Color.White;
            view.checkMarkedImageView[i] = check;
        }

        (view.englishButton, view.chineseTraditionalButton, view.chineseSimplifiedButton, view.japaneseButton, view.koreanButton) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        (view.spanishSpainButton, view.russianButton, view.germanButton, view.spanishLatinAmericanButton) =
            (buttons[5], buttons[6], buttons[7], buttons[8]);

        var close = Box("Close", panel.transform, new Vector2(420f, 120f), new Vector2(0f, -720f), new Color(0.85f, 0.3f, 0.3f));
        close.shape = ImageShape.RoundedRectangle;
        close.cornerRadius = 28f;
        view.closedButtonView = close.gameObject.AddComponent<Button>();
        view.closedButtonView.targetGraphic = close;
        Text("Label", close.transform, new Vector2(400f, 120f), Vector2.Zero, 52f).Localize("Popup_t5");

        content.SetActive(false);
        return view;
    }

    private static Image Box(string name, Transform parent, Vector2 size, Vector2 position, Color color)
    {
        var go = GameObject.CreateUI(name, parent);
        Place(go, size, position);
        var image = go.AddComponent<Image>();
        image.color = color;
        return image;
    }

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

    private static void Place(GameObject go, Vector2 size, Vector2 position)
    {
        var rect = go.rectTransform;
        rect.anchorMin = new Vector2(0.5f, 0.5f);
        rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
    }

    private static void Stretch(GameObject go) => go.rectTransform.Stretch();
}
