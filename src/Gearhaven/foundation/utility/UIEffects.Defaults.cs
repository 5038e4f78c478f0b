/*
 * Builds the effects object and the templates its effect methods draw on. Create stores a builder
 * function in each template, and that function runs whenever a new copy is needed, so a copy's
 * look is decided here while its motion and text are set when the effect plays. The builders all
 * start from Root, which supplies the size and the CanvasGroup that Take later resets to full
 * alpha.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;

namespace Gearhaven.Foundation;

public sealed partial class UIEffects
{
    /// <summary>Copies of each effect made ready when the scene starts.</summary>
    public const int StartPoolSize = 4;

    /// <summary>
    /// The game's effects object on <paramref name="effectsLayer"/>, with the built-in templates in
    /// the game's look, each with a small ready pool.
    /// </summary>
    public static UIEffects Create(Transform effectsLayer)
    {
        var go = GameObject.CreateUI(nameof(UIEffects), effectsLayer);
        go.rectTransform.Stretch();
        var effects = go.AddComponent<UIEffects>();
        // Copies are parented to this new stretched object, not directly to the layer passed in.
        effects.effectsLayer = go.transform;
        effects.buttonEffect = new Template("ButtonEffect", p => Picture(p, "ButtonEffect", 96f, Palette.Accent));
        effects.buttonTextEffect = new Template("ButtonTextEffect", RisingText);
        effects.shineEffect = new Template("ShineEffect", Shine);
        effects.titaniumEffect = new Template("TitaniumEffect", TitaniumPlate);
        effects.titaniumGlowImage = new Template("TitaniumGlow", Glow);
        // Asks for 4 copies of each of these four templates, 16 in all. The shine is not in the
        // list, so no pool is made for it here.
        foreach (var t in new[] { effects.buttonEffect, effects.buttonTextEffect, effects.titaniumEffect, effects.titaniumGlowImage })
        {
            t.CreatePool(StartPoolSize);
        }

        return effects;
    }

    private static GameObject Root(Transform? parent, string name, Vector2 size)
    {
        var go = GameObject.CreateUI(name, parent);
        UiFactory.Place(go.rectTransform, size);
        // Keeps the copy from catching presses meant for the controls beneath it.
        go.AddComponent<CanvasGroup>().blocksRaycasts = false;
        return go;
    }

    private static GameObject Picture(Transform? parent, string name, float size, Color color)
    {
        var go = Root(parent, name, new Vector2(size, size));
        var image = go.AddComponent<Image>();
        image.shape = ImageShape.Circle;
        image.color = color;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return go;
    }

    // The titanium that flies to the counter: the counter's own plate.
    private static GameObject TitaniumPlate(Transform? parent)
    {
        var go = Root(parent, "TitaniumEffect", new Vector2(84f, 84f));
        GamePictures.TitaniumImage(go);
        return go;
    }

    private static GameObject RisingText(Transform? parent)
    {
        var go = Root(parent, "ButtonTextEffect", new Vector2(480f, 90f));
        // The label sits on a child, which is why the text effect looks for it with
        // GetComponentInChildren.
        var label = UiFactory.ShadowedLabel(go.transform, "Text", string.Empty, new Vector2(480f, 90f), Vector2.Zero, 56f, Palette.Gold);
        // Lets a text wider than the 480 unit box run past its edges.
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        return go;
    }

    private static GameObject Shine(Transform? parent)
    {
        var go = Root(parent, "ShineEffect", new Vector2(60f, 220f));
        var image = go.AddComponent<Image>();
        image.shape = ImageShape.RoundedRectangle;
        // Half of the 60 unit width, so the ends of the bar are fully round.
        image.cornerRadius = 30f;
        image.color = new Color(1f, 1f, 1f, 0.28f);
        image.raycastTarget = false;
        go.transform.localEulerAngles = new Vector3(0f, 0f, -20f);
        return go;
    }

    private static GameObject Glow(Transform? parent)
    {
        // 150 units across at rest; the glow effect scales it to 2, so it ends at 300.
        var go = Picture(parent, "TitaniumGlow", 150f, new Color(1f, 0.95f, 0.8f, 0.8f));
        var image = go.GetComponent<Image>()!;
        image.shadowColor = new Color(1f, 0.85f, 0.4f, 0.6f);
        // With no offset the soft shadow spreads evenly round the circle as a halo.
        image.shadowOffset = Vector2.Zero;
        image.shadowSoftness = 40f;
        return go;
    }
}
