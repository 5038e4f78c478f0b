using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using UIScreenManager;

namespace Gearhaven.Localization;

/// <summary>
/// Lays out the language screen in the game's window look: the "Select Language" window with its
/// close button, and nine language buttons in ID order, each name written in its own language's face,
/// with a check mark on the current one. Object names are the paths tests and players press.
/// </summary>
public static class LanguageViewBuilder
{
    /// <summary>Above the settings screen that opens it, below the popups.</summary>
    public const int SortingOrder = 250;

    public const string ScreenName = nameof(LanguageView);
    public const string ListName = "Languages";

    public static readonly Vector2 PanelSize = new(960f, 1600f);

    private const float ButtonWidth = 820f;
    private const float ButtonHeight = 118f;
    private const float ButtonStep = 136f;

    private static readonly string[] ButtonNames =
        ["English", "ChineseTraditional", "ChineseSimplified", "Japanese", "Korean", "SpanishSpain", "Russian", "German", "SpanishLatinAmerica"];

    /// <summary>Path of a language's button below the screen object ("Content/Window/Panel/Body/Languages/German").</summary>
    public static string ButtonPath(int languageId) => "Content/Window/Panel/Body/" + ListName + "/" + ButtonNames[languageId];

    /// <summary>Builds the screen under <paramref name="screenRoot"/>, hidden until displayed.</summary>
    public static LanguageView Build(Transform screenRoot)
    {
        var view = ScreenBuilder.Create<LanguageView>(screenRoot, SortingOrder, out var content);
        var window = UiFactory.Window(content.transform, "Window", UiText.Get("Language_t1", "Select Language"), PanelSize, Icons.Globe);
        if (content.GetComponent<UScreenFadeScaleAnimation>() is { } animation)
        {
            animation.scaleTarget = window.panel.gameObject;
        }

        window.title?.Localize("Language_t1");
        view.closedButtonView = window.closeButton?.button;
        view.styleButton = (image, selected) => UiFactory.StyleButton(image, selected ? ButtonKind.Primary : ButtonKind.Neutral);

        var list = UiFactory.Node(window.bodyTransform, ListName, new Vector2(ButtonWidth, ButtonStep * GameLanguages.Count), new Vector2(0f, 24f));
        view.buttonImageView = new Image?[GameLanguages.Count];
        view.checkMarkedImageView = new GameObject?[GameLanguages.Count];
        var buttons = new Button[GameLanguages.Count];
        var top = (GameLanguages.Count - 1) * ButtonStep / 2f;
        for (var i = 0; i < GameLanguages.Count; i++)
        {
            var made = UiFactory.Button(list.transform, ButtonNames[i], GameLanguages.All[i].NativeName, icon: null, ButtonKind.Neutral,
                new Vector2(ButtonWidth, ButtonHeight), new Vector2(0f, top - (i * ButtonStep)));
            WriteInOwnFace(made, i);
            var check = UiFactory.Icon(made.gameObject.transform, "CheckMark", Icons.CircleCheck, 58f, new Vector2((ButtonWidth / 2f) - 64f, 0f), Palette.TextLight);
            buttons[i] = made.button;
            view.buttonImageView[i] = made.background;
            view.checkMarkedImageView[i] = check.gameObject;
        }

        (view.englishButton, view.chineseTraditionalButton, view.chineseSimplifiedButton, view.japaneseButton, view.koreanButton) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        (view.spanishSpainButton, view.russianButton, view.germanButton, view.spanishLatinAmericanButton) =
            (buttons[5], buttons[6], buttons[7], buttons[8]);

        WireSceneReload();
        ScreenBuilder.Finish(content);
        return view;
    }

    // The name and its shadow copy both in the language's own face, so 日本語 shows Japanese forms in every language.
    private static void WriteInOwnFace(UiButton made, int languageId)
    {
        var font = LanguageFonts.FontKeyFor(languageId);
        if (made.label is { } label)
        {
            label.font = font;
            if (label.transform.parent?.Find(label.name + "Shadow")?.gameObject.GetComponent<Label>() is { } shadow)
            {
                shadow.font = font;
            }
        }
    }

    // A language change rebuilds the scene that holds this screen, so every text is made anew in the new language.
    private static void WireSceneReload()
    {
        if (LocalizationManager.Instance is { ReloadGameScene: null } manager)
        {
            manager.ReloadGameScene = LanguageSceneReload.ReloadActiveScene;
        }
    }
}
