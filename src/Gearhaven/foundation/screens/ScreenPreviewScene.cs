/*
 * Sets up a small scene in which one chosen screen can be looked at without the rest of the game.
 * Load registers a scene whose builder calls Build, then loads it. Build starts the language and
 * fonts, draws the backdrop, builds the screens under one root, registers them with UIManager, and
 * last displays the one named.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scenes;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using Gearhaven.Localization;
using Gearhaven.Settings;

namespace UIScreenManager;

/// <summary>
/// A scene that shows one screen on its own over a plain garage backdrop (started with
/// <c>--show-screen NAME</c>), for looking at a screen in every language and for screenshots.
/// </summary>
public static class ScreenPreviewScene
{
    public const int SceneIndex = 90;

    /// <summary>The screens it can show.</summary>
    public static readonly IReadOnlyList<string> Names = ["settings", "popup", "popup-ok", "popup-diamonds", "popup-cells", "language"];

    /// <summary>
    /// Ignores case, which agrees with the lower-casing done in Build before its switch.
    /// </summary>
    public static bool IsKnown(string name) => Names.Contains(name, StringComparer.OrdinalIgnoreCase);

    /// <summary>Registers the scene for <paramref name="screen"/> and loads it.</summary>
    public static void Load(string screen, string? language)
    {
        // The lambda keeps the screen and language, so Build gets them when the scene is built and
        // not at this call.
        SceneManager.Register(new SceneDefinition(SceneIndex, "Screens", () => Build(screen, language)));
        SceneManager.LoadScene(SceneIndex);
    }

    public static void Build(string screen, string? language)
    {
        // Language and fonts come before any label, since the builders fetch their texts while
        // they build.
        var manager = LocalizationManager.StartForGame(language);
        LanguageFonts.FollowLanguage(manager);
        UiStyle.RegisterFonts();

        var canvas = Canvas.Create("Canvas");
        var backdrop = UiFactory.Stretch(canvas.transform, "Garage").AddComponent<Image>();
        backdrop.useGradient = true;
        backdrop.gradientTop = Palette.Hex("#2A3A5C");
        backdrop.gradientBottom = Palette.Hex("#0D111C");
        var floor = UiFactory.Node(canvas.transform, "Floor", new Vector2(1080f, 560f), new Vector2(0f, -680f)).AddComponent<Image>();
        floor.useGradient = true;
        floor.gradientTop = Palette.Hex("#3A3F4E");
        floor.gradientBottom = Palette.Hex("#1A1D26");
        UiFactory.Label(canvas.transform, "Title", "Gearhaven", new Vector2(900f, 140f), new Vector2(0f, 820f), 96f, Palette.Accent.WithAlpha(0.35f), bold: true);

        var screens = UiFactory.Stretch(canvas.transform, "Screens");
        // Must be set before Init below, which searches under this root and falls back to every
        // root object when there is none.
        UIManager.ScreenRoot = screens.transform;
        SoundObjectBuilder.Build(playMusic: true);
        var popup = PopupViewBuilder.Build(screens.transform);
        var settings = SettingViewBuilder.Build(screens.transform);
        LanguageViewBuilder.Build(screens.transform);
        Gearhaven.Analytics.ConsentViewBuilder.Build(screens.transform);
        // Runs after all the builders, because it registers only the screens that exist at that
        // moment; a screen built later would be missing from GetScreen.
        UIManager.Instance.Init();
        settings.ApplySoundDials((int)SettingsPrefs.MusicAngle, (int)SettingsPrefs.SoundAngle);

        // A name that matches no case displays no screen, which leaves the bare backdrop. A new
        // preview needs both an entry in Names and a case here.
        switch (screen.ToLowerInvariant())
        {
            case "settings":
                settings.Display();
                break;
            case "popup":
                // Settings is shown first so the question appears over it; the false below asks
                // for Yes and No instead of OK.
                settings.Display();
                popup.DisplayPopup(UiText.Get("Popup_t19", "Reset Progress"), UiText.Get("Popup_t2", "Are you sure you want to reset all your progress? This cannot be undone."), false);
                break;
            case "popup-ok":
                popup.DisplayPopup(string.Empty, UiText.Get("Popup_t21", "Video Not Available"), true);
                break;
            case "popup-diamonds":
                popup.DisplayDiamondPopup("preview");
                break;
            case "popup-cells":
                popup.DisplayUnitsPopup("preview");
                break;
            case "language":
                settings.Display();
                UIManager.Instance.GetScreen<LanguageView>().Display();
                break;
        }
    }
}
