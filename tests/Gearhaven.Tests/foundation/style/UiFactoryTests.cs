/*
 * Builds a window, buttons and a switch with UiFactory on a headless canvas, then presses them by
 * path, reads their labels and measures their positions. Positions inside a control are taken from
 * its centre, so a negative X lies in the left half. BalancedCaption is checked alone, with a
 * built-in font face.
 */
using System.Numerics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;

namespace Gearhaven.Tests.Foundation.Style;

[Collection("Global state")]
public sealed class UiFactoryTests
{
    [Fact]
    public void A_window_s_buttons_are_pressable_above_its_backdrop_and_read_their_texts()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create("Canvas");
        var window = UiFactory.Window(canvas.transform, "Shop", "Shop", new Vector2(900f, 1200f), Icons.Store);
        var buy = UiFactory.Button(window.bodyTransform, "Buy", "Buy now", Icons.CartShopping, ButtonKind.Gold, new Vector2(500f, 130f), new Vector2(0f, -300f));
        var pressed = new List<string>();
        buy.onClick.AddListener(() => pressed.Add("buy"));
        window.closeButton!.onClick.AddListener(() => pressed.Add("close"));
        host.Step();

        // Both buttons lie above the window's backdrop; if it caught a press, that entry would be
        // missing from the list.
        host.Press("Canvas/Shop/Panel/Body/Buy");
        host.Press("Canvas/Shop/Panel/CloseButton");

        Assert.Equal(["buy", "close"], pressed);
        Assert.Equal("Buy now", host.ReadLabel("Canvas/Shop/Panel/Body/Buy/Label"));
        Assert.Equal("Shop", host.ReadLabel("Canvas/Shop/Panel/Header/Title"));
        Assert.Equal(UiStyle.IconFont, buy.icon!.font);
    }

    [Fact]
    public void Resizing_a_button_keeps_its_icon_at_the_left_and_its_text_beside_it()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create("Canvas");
        var b = UiFactory.Button(canvas.transform, "Language", "English", Icons.Globe, ButtonKind.Secondary, new Vector2(400f, 130f));

        b.Resize(new Vector2(900f, 130f), new Vector2(0f, 100f));

        var iconX = b.icon!.rectTransform.anchoredPosition.X;
        var label = b.label!.rectTransform;
        // A width of 900 puts the left edge at -450, so the icon must sit 40 to 120 units inside
        // it, between -410 and -330.
        Assert.InRange(iconX, -450f + 40f, -450f + 120f);
        Assert.True(label.anchoredPosition.X - (label.sizeDelta.X * 0.5f) > iconX);
        // The label is now wider than the whole button was at first (400), so it must have been
        // resized along with it.
        Assert.InRange(label.sizeDelta.X, 700f, 820f);
        Assert.Equal(new Vector2(0f, 100f), b.rectTransform.anchoredPosition);
    }

    [Fact]
    public void A_switch_flips_and_its_knob_slides_to_the_lit_side()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create("Canvas");
        var s = UiFactory.Switch(canvas.transform, "Haptics", false, new Vector2(0f, 0f));
        var knob = s.knob.rectTransform;
        host.Step();
        Assert.True(knob.anchoredPosition.X < 0f);
        Assert.False(host.IsShown("Canvas/Haptics/On"));

        host.Press("Canvas/Haptics");
        host.Advance(0.3f);

        Assert.True(s.isOn);
        Assert.True(knob.anchoredPosition.X > 0f);
        Assert.True(host.IsShown("Canvas/Haptics/On"));
    }

    /// <summary>
    /// Only a space can become a line break, so the Japanese caption stays whole. "One two three
    /// four" has three spaces and breaks at the second, which leaves lines of 7 and 10 characters.
    /// </summary>
    [Theory]
    [InlineData("Help", "Help")]
    [InlineData("Privacy Policy", "Privacy\nPolicy")]
    [InlineData("Политика конфиденциальности", "Политика\nконфиденциальности")]
    [InlineData("Настройки конфиденциальности", "Настройки\nконфиденциальности")]
    [InlineData("プライバシーポリシー", "プライバシーポリシー")]
    [InlineData("One two three four", "One two\nthree four")]
    public void Captions_split_at_the_middle_space_only_when_too_wide(string text, string expected)
    {
        var face = FontFace.CreateBuiltIn("test");
        Assert.Equal(expected, BalancedCaption.Balance(text, 30f, 150f, face));
    }
}
