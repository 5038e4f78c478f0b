using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

public static partial class UiFactory
{
    /// <summary>
    /// A window over the play screen: "Backdrop" (dims and swallows touches), "Panel" (the card,
    /// <paramref name="panelSize"/>, centred, nudged by <paramref name="offset"/>) with "Header" (the
    /// amber ribbon across its top edge, holding "Title" and "TitleIcon"), "CloseButton" (a round
    /// red button on the top-right corner) and "Body" (where the content goes). A null title gives
    /// no ribbon; the body then starts at the card's top padding.
    /// </summary>
    public static UiWindow Window(
        Transform parent,
        string name,
        string? title,
        Vector2 panelSize,
        string? titleIcon = null,
        bool closeButton = true,
        Vector2 offset = default)
    {
        var root = Stretch(parent, name);
        var backdrop = Backdrop(root.transform);
        var panel = Panel(root.transform, "Panel", panelSize, offset);
        var pt = panel.transform;

        Image? header = null;
        Label? titleLabel = null;
        Label? iconLabel = null;
        var top = UiStyle.Padding;
        if (title is not null)
        {
            var headerSize = new Vector2(panelSize.X - 140f, UiStyle.HeaderHeight);
            header = Panel(pt, "Header", headerSize, new Vector2(0f, panelSize.Y * 0.5f), PanelKind.Header);
            var textLeft = UiStyle.Padding;
            if (titleIcon is not null)
            {
                var iconX = (-headerSize.X * 0.5f) + UiStyle.Padding + 34f;
                iconLabel = Icon(header.transform, "TitleIcon", titleIcon, 60f, new Vector2(iconX, 2f), Palette.TextLight);
                textLeft = UiStyle.Padding + 68f + UiStyle.Gap;
            }

            var textSize = new Vector2(headerSize.X - textLeft - UiStyle.Padding, headerSize.Y - 16f);
            titleLabel = ShadowedLabel(header.transform, "Title", title, textSize, new Vector2((textLeft - UiStyle.Padding) * 0.5f, 2f), UiStyle.TitleSize, Palette.TextLight);
            top = (UiStyle.HeaderHeight * 0.5f) + UiStyle.Gap;
        }

        UiButton? close = null;
        if (closeButton)
        {
            var corner = new Vector2((panelSize.X * 0.5f) - 26f, (panelSize.Y * 0.5f) - 26f);
            close = IconButton(pt, "CloseButton", Icons.Xmark, ButtonKind.Danger, 112f, corner);
        }

        var body = Stretch(pt, "Body", UiStyle.Padding, UiStyle.Padding, UiStyle.Padding, top);
        return new UiWindow(root, backdrop, panel, header, titleLabel, iconLabel, close, body);
    }

    /// <summary>A caption over a group of controls: a small muted text with a thin rule after it.</summary>
    public static Label SectionTitle(Transform parent, string name, string text, float width, Vector2 position)
    {
        return Label(parent, name, text, new Vector2(width, 56f), position, UiStyle.CaptionSize, Palette.TextMuted, TextAnchor.MiddleCenter, bold: true);
    }
}
