/*
 * Creates the SettingView and its window, then stacks the rows downward by passing a running y
 * from one row builder to the next; each returns its own bottom edge and Build subtracts the space
 * between. Only the two dials get listeners here, MusicChange and SFXChange; the other controls
 * are passed on through the view's fields without any. ScreenBuilder.Create must come first, since
 * it supplies both the view and the content, and ScreenBuilder.Finish comes last, once the rows
 * exist.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using Gearhaven.Localization;
using UIScreenManager;

namespace Gearhaven.Settings;

/// <summary>
/// Builds the settings screen under the screen root: a window titled "Settings" with, from the
/// top, the music and effects dials, the camera speed, the haptics and reminder switches, the
/// language and privacy buttons, the reset, five link buttons, the four social pages and the version.
/// </summary>
public static partial class SettingViewBuilder
{
    public const int SortingOrder = 200;
    public static readonly Vector2 PanelSize = new(980f, 1680f);

    /// <summary>Width of the body (the card less its padding).</summary>
    private const float W = 900f;

    public static SettingView Build(Transform screenRoot)
    {
        var view = ScreenBuilder.Create<SettingView>(screenRoot, SortingOrder, out var content);
        var window = UiFactory.Window(content.transform, "Window", UiText.Get("Settings_t1", "Settings"), PanelSize, Icons.Gear, offset: new Vector2(0f, -30f));
        // The ! does no check at run time: if content lacks this component, the assignment throws.
        // Scaling is aimed at the window panel, not at content as a whole.
        content.GetComponent<UScreenFadeScaleAnimation>()!.scaleTarget = window.panel.gameObject;
        window.title?.Localize("Settings_t1");
        view.closeButton = window.closeButton!.button;
        var body = window.bodyTransform;

        // The body's top edge is at +H/2; rows go down from there.
        var top = (PanelSize.Y - UiStyle.Padding - ((UiStyle.HeaderHeight * 0.5f) + UiStyle.Gap)) * 0.5f;
        // Positions are measured from the body's centre, so y starts positive and falls. No row
        // checks the space left, so a taller row pushes those below it towards the window's bottom
        // edge.
        var y = top;
        y = BuildDials(view, body, y);
        y = BuildSpeed(view, body, y - UiStyle.Gap);
        y = BuildSwitches(view, body, y - 20f);
        y = BuildChoices(view, body, y - UiStyle.Gap);
        y = BuildReset(view, body, y - 20f);
        y = BuildLinks(view, body, y - UiStyle.Gap);
        y = BuildSocial(view, body, y - 10f);
        UiFactory.Label(body, "Version", UiText.Get("Settings_t18", "Version") + " " + Application.version, new Vector2(W, 44f),
            new Vector2(0f, y - 36f), UiStyle.CaptionSize - 6f, Palette.TextMuted);
        ScreenBuilder.Finish(content);
        return view;
    }

    private static float BuildDials(SettingView view, Transform body, float top)
    {
        const float h = 420f;
        var cy = top - (h * 0.5f);
        // The centres are fixed while the box width follows Gap. With a Gap of 12 a box is 444
        // wide and its outer edge is at 228 + 222 = 450, flush with W; another Gap needs another
        // centre.
        view.musicRadial = Dial(view, body, "Music", "Settings_t2", "Music", Icons.Music, new Vector2(-228f, cy), h, out view.musicValueText);
        view.sfxRadial = Dial(view, body, "Sound", "Settings_t3", "Sound", Icons.VolumeHigh, new Vector2(228f, cy), h, out view.sfxValueText);
        // Dial has already set the starting angle, so these listeners are not yet attached while
        // that happens.
        view.musicRadial.valueChangeEvent.AddListener(view.MusicChange);
        view.sfxRadial.valueChangeEvent.AddListener(view.SFXChange);
        return top - h;
    }

    private static RadialButton Dial(SettingView view, Transform body, string name, string key, string english, string icon, Vector2 centre, float h, out Label valueText)
    {
        var box = UiFactory.Panel(body, name + "Box", new Vector2((W - UiStyle.Gap) * 0.5f, h), centre, PanelKind.Inset);
        var dial = UiFactory.Dial(box.transform, name + "Dial", 300f, new Vector2(0f, 40f), icon);
        var knob = dial.gameObject.AddComponent<RadialButton>();
        // Pointer, fill and view are assigned before SetSoundBar runs below. The out label is in
        // the view's field by then too, but the view's RadialButton field is filled only when Dial
        // returns.
        knob.arrowObject = dial.pointer;
        knob.fillImage = dial.fill;
        knob._settingView = view;
        valueText = UiFactory.Label(dial.gameObject.transform, "Value", "0%", new Vector2(150f, 56f), new Vector2(0f, -118f), UiStyle.CaptionSize, Palette.Accent, bold: true);
        UiFactory.Label(box.transform, "Caption", UiText.Get(key, english), new Vector2(380f, 60f), new Vector2(0f, (-h * 0.5f) + 48f), UiStyle.HeadingSize - 8f, Palette.TextLight, bold: true)
            .Localize(key);
        // Only the exact name "Music" picks the music default of 170; any other name gets 90. The
        // stored angle is not read here.
        knob.SetSoundBar(name == "Music" ? SettingsPrefs.DefaultMusicAngle : SettingsPrefs.DefaultSoundAngle);
        return knob;
    }

    private static float BuildSpeed(SettingView view, Transform body, float top)
    {
        const float h = 140f;
        var row = UiFactory.Panel(body, "CameraSpeed", new Vector2(W, h), new Vector2(0f, top - (h * 0.5f)), PanelKind.Inset);
        UiFactory.Icon(row.transform, "Icon", Icons.CameraRotate, 54f, new Vector2((-W * 0.5f) + 62f, 0f), Palette.Accent);
        // The 150 is half the caption's width, which puts its left edge at -330; it ends at -30,
        // and the slider spans 45 to 405.
        UiFactory.Label(row.transform, "Caption", UiText.Get("Settings_t7", "Camera Speed"), new Vector2(300f, h - 30f), new Vector2((-W * 0.5f) + 120f + 150f, 0f),
            UiStyle.BodySize, Palette.TextLight, TextAnchor.MiddleLeft, bold: true).Localize("Settings_t7");
        view.speedSlider = UiFactory.Slider(row.transform, "SpeedSlider", new Vector2(360f, 30f), new Vector2(225f, 0f), 0f, SettingView.SpeedSliderMax, 2f);
        view.speedFill = view.speedSlider.fillRect?.gameObject.GetComponent<Image>();
        return top - h;
    }

    private static float BuildSwitches(SettingView view, Transform body, float top)
    {
        const float h = 104f;
        const float gap = 16f;
        // The row centres are at top - 52 and top - 172, so both rows and their gap take 224
        // units.
        view.hapticsToggle = SwitchRow(body, "Haptics", Icons.MobileScreenButton, "Settings_t4", "Haptics", new Vector2(0f, top - (h * 0.5f)), W, h, SettingsPrefs.HapticsOn);
        view.notificationsToggle = SwitchRow(body, "Notifications", Icons.Bell, "Settings_t5", "Notifications", new Vector2(0f, top - h - gap - (h * 0.5f)), W, h, SettingsPrefs.NotificationsOn);
        return top - (2f * h) - gap;
    }

    private static Toggle SwitchRow(Transform body, string name, string icon, string key, string english, Vector2 centre, float width, float h, bool on)
    {
        var row = UiFactory.Panel(body, name, new Vector2(width, h), centre, PanelKind.Inset);
        UiFactory.Icon(row.transform, "Icon", icon, 50f, new Vector2((-width * 0.5f) + 62f, 0f), Palette.Accent);
        // The 330 is 120 on the left for the icon and 210 on the right for the switch; at width
        // 900 the caption runs from -330 to 240.
        var captionWidth = width - 330f;
        UiFactory.Label(row.transform, "Caption", UiText.Get(key, english), new Vector2(captionWidth, h - 24f), new Vector2((-width * 0.5f) + 120f + (captionWidth * 0.5f), 0f), UiStyle.BodySize,
            Palette.TextLight, TextAnchor.MiddleLeft, bold: true).Localize(key);
        return UiFactory.Switch(row.transform, "Switch", on, new Vector2((width * 0.5f) - 95f, 0f)).toggle;
    }
}
