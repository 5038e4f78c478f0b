/*
 * Lays out the lower rows of the settings window: the language and privacy pair, the reset button,
 * the captioned link buttons and the social pages. Each builder takes the y of its row's top edge,
 * creates its controls under body, stores them in the SettingView and returns the y where the row
 * ends, from which Build places the next row. No click handlers are attached here; the view
 * receives the buttons through its fields. Texts are bound to their keys with Localize, except the
 * language name and the social title, whose labels are handed to the view instead.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using Gearhaven.Localization;

namespace Gearhaven.Settings;

public static partial class SettingViewBuilder
{
    /// <summary>
    /// The order here is the slot order in view.socialButtons: Facebook 0, Instagram 1, Youtube 2,
    /// Twitter 3. That array must have room for each entry.
    /// </summary>
    private static readonly (string Name, string Icon, Color Top, Color Bottom, Color Outline)[] SocialLooks =
    [
        ("Facebook", Icons.Brands.Facebook, Palette.Hex("#4B8DF8"), Palette.Hex("#1659C9"), Palette.Hex("#0F3F91")),
        ("Instagram", Icons.Brands.Instagram, Palette.Hex("#F5609A"), Palette.Hex("#B5338A"), Palette.Hex("#7E1F60")),
        ("Youtube", Icons.Brands.Youtube, Palette.Hex("#FF5A4E"), Palette.Hex("#CC1A12"), Palette.Hex("#8C0F0A")),
        ("Twitter", Icons.Brands.XTwitter, Palette.Hex("#3A3F4B"), Palette.Hex("#12141A"), Palette.Hex("#000000")),
    ];

    private static float BuildChoices(SettingView view, Transform body, float top)
    {
        var h = UiStyle.ButtonHeight;
        var cy = top - (h * 0.5f);
        // Two halves and one gap fill W, so the centres sit (half + Gap) / 2 either side of zero
        // and the outer edges fall on -450 and 450.
        var half = (W - UiStyle.Gap) * 0.5f;
        var language = UiFactory.Button(body, "LanguageButton", UiText.Get("Settings_t6", "Language"), Icons.Globe, ButtonKind.Secondary,
            new Vector2(half, h), new Vector2(-(half + UiStyle.Gap) * 0.5f, cy), UiStyle.BodySize);
        view.languageButton = language.button;
        view.languageNameText = language.label;
        var halfSize = new Vector2(half, h);
        var leftPlace = new Vector2(-(half + UiStyle.Gap) * 0.5f, cy);
        // A delegate lets the row be laid out again after Build: with false, the language button
        // takes the full width, centred. It moves only that button; showing or hiding the privacy
        // button is left to the caller.
        view.layoutChoiceRow = withPrivacy =>
        {
            if (withPrivacy)
            {
                language.Resize(halfSize, leftPlace);
            }
            else
            {
                language.Resize(new Vector2(W, h), new Vector2(0f, cy));
            }
        };
        var privacy = UiFactory.Button(body, "PrivacySettingsButton", UiText.Get("Settings_t9", "Privacy Settings"), Icons.ShieldHalved, ButtonKind.Neutral,
            new Vector2(half, h), new Vector2((half + UiStyle.Gap) * 0.5f, cy), UiStyle.BodySize - 4f);
        privacy.label?.Localize("Settings_t9");
        view.privacySettingsButton = privacy.button;
        return top - h;
    }

    private static float BuildReset(SettingView view, Transform body, float top)
    {
        var h = UiStyle.SmallButtonHeight + 8f;
        var reset = UiFactory.Button(body, "ResetButton", UiText.Get("Settings_t8", "Reset Progress"), Icons.RotateLeft, ButtonKind.Danger,
            new Vector2(W, h), new Vector2(0f, top - (h * 0.5f)));
        reset.label?.Localize("Settings_t8");
        view.resetButton = reset.button;
        return top - h;
    }

    private static float BuildLinks(SettingView view, Transform body, float top)
    {
        const float d = 108f;
        const float captionH = 72f;
        var cy = top - (d * 0.5f) - 6f;
        (string Name, string Icon, string Key, string English)[] links =
        [
            ("ShareButton", Icons.ShareNodes, "Settings_t12", "Share"),
            ("RateButton", Icons.Star, "Settings_t13", "Rate Us"),
            ("PrivacyPolicyButton", Icons.FileShield, "Settings_t10", "Privacy Policy"),
            ("SupportButton", Icons.Envelope, "Settings_t14", "Support"),
            ("HelpButton", Icons.CircleQuestion, "Settings_t15", "Help"),
        ];
        var step = W / links.Length;
        var made = new Button[links.Length];
        for (var i = 0; i < links.Length; i++)
        {
            // Centres of five equal columns: step is 180, giving -360, -180, 0, 180 and 360.
            var x = (-W * 0.5f) + (step * (i + 0.5f));
            var b = UiFactory.IconButton(body, links[i].Name, links[i].Icon, ButtonKind.Secondary, d, new Vector2(x, cy));
            // The caption box is 205.2 wide in a column of 180, so neighbouring boxes overlap by
            // about 25 units.
            UiFactory.Caption(body, links[i].Name + "Caption", UiText.Get(links[i].Key, links[i].English), new Vector2(step * 1.14f, captionH),
                new Vector2(x, cy - (d * 0.5f) - (captionH * 0.5f) - 2f)).Localize(links[i].Key);
            made[i] = b.button;
        }

        // These indexes follow the order of links above; reordering that array alone would give
        // the view the wrong buttons.
        view.shareButton = made[0];
        view.rateButton = made[1];
        view.privacyPolicyButton = made[2];
        view.supportButton = made[3];
        view.helpButton = made[4];
        return top - d - captionH - 6f;
    }

    private static float BuildSocial(SettingView view, Transform body, float top)
    {
        const float titleH = 56f;
        const float d = 100f;
        view.socialTitleText = UiFactory.SectionTitle(body, "SocialTitle", UiText.Get("Settings_t11", "Follow Us"), W, new Vector2(0f, top - (titleH * 0.5f)));
        var cy = top - titleH - (d * 0.5f) - 4f;
        const float step = 170f;
        for (var i = 0; i < SocialLooks.Length; i++)
        {
            var look = SocialLooks[i];
            // Centres the row on zero at a fixed pitch: four pages give -255, -85, 85 and 255.
            var x = (i - ((SocialLooks.Length - 1) * 0.5f)) * step;
            var b = UiFactory.IconButton(body, look.Name + "Button", look.Icon, ButtonKind.Neutral, d, new Vector2(x, cy), brand: true);
            UiFactory.Tint(b.background, look.Top, look.Bottom, look.Outline);
            view.socialButtons[i] = b.button;
        }

        return top - titleH - d - 8f;
    }
}
