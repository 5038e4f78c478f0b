using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

/// <summary>
/// A window made by <see cref="UiFactory.Window"/>: the root (fills the canvas), the dimmed backdrop,
/// the card, its title ribbon with the title and icon, the close button (when asked for) and the
/// body to put the window's content in (the card less its padding and the ribbon).
/// </summary>
public sealed class UiWindow
{
    internal UiWindow(GameObject root, Image backdrop, Image panel, Image? header, Label? title, Label? titleIcon, UiButton? closeButton, GameObject body)
    {
        this.root = root;
        this.backdrop = backdrop;
        this.panel = panel;
        this.header = header;
        this.title = title;
        this.titleIcon = titleIcon;
        this.closeButton = closeButton;
        this.body = body;
    }

    public GameObject root { get; }

    public Image backdrop { get; }

    public Image panel { get; }

    public Image? header { get; }

    public Label? title { get; }

    public Label? titleIcon { get; }

    public UiButton? closeButton { get; }

    public GameObject body { get; }

    public Transform bodyTransform => body.transform;
}
