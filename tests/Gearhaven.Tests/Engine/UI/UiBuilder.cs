using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Tests.Engine.UI;

/// <summary>Small layouts for the UI tests: boxes placed by centre and size on the 1080 x 1920 canvas.</summary>
internal static class UiBuilder
{
    public static Canvas Canvas(string name = "Canvas", int order = 0) => Gearhaven.Engine.UI.Canvas.Create(name, order);

    /// <summary>A child centred at <paramref name="centre"/> in canvas units (the parent filling the canvas, or placed like this too).</summary>
    public static GameObject Box(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.rectTransform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = centre;
        return go;
    }

    public static Image Panel(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var img = Box(parent, name, centre, size).AddComponent<Image>();
        img.shape = ImageShape.RoundedRectangle;
        return img;
    }

    public static (Button Button, Func<int> Clicks) Button(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var go = Box(parent, name, centre, size);
        go.AddComponent<Image>();
        var b = go.AddComponent<Button>();
        var clicks = 0;
        b.onClick.AddListener(() => clicks++);
        return (b, () => clicks);
    }
}
