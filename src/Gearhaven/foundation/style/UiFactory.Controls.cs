using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

public static partial class UiFactory
{
    /// <summary>
    /// An on/off switch, 150 x 78 by default: a dark track ("Track", the toggle's own image) that
    /// lights green ("On") while on, and a white knob ("Knob") that slides to the lit side.
    /// </summary>
    public static UiSwitch Switch(Transform parent, string name, bool isOn, Vector2 position = default, Vector2? size = null)
    {
        var s = size ?? new Vector2(150f, 78f);
        var go = Node(parent, name, s, position);
        var track = go.AddComponent<Image>();
        track.shape = ImageShape.RoundedRectangle;
        track.cornerRadius = s.Y * 0.5f;
        track.color = Palette.TrackOff;
        track.outlineWidth = 3f;
        track.outlineColor = Palette.PanelInsetOutline;
        var toggle = go.AddComponent<Toggle>();
        toggle.targetGraphic = track;
        toggle.pressedColor = UiButton.PressedTint;

        var on = Stretch(go.transform, "On");
        var lit = on.AddComponent<Image>();
        lit.shape = ImageShape.RoundedRectangle;
        lit.cornerRadius = s.Y * 0.5f;
        lit.useGradient = true;
        lit.gradientTop = Palette.PrimaryTop;
        lit.gradientBottom = Palette.PrimaryBottom;
        lit.outlineWidth = 3f;
        lit.outlineColor = Palette.PrimaryOutline;
        lit.raycastTarget = false;

        var knobSize = s.Y - 14f;
        var knobGo = Node(go.transform, "Knob", new Vector2(knobSize, knobSize));
        var knob = knobGo.AddComponent<Image>();
        knob.shape = ImageShape.Circle;
        knob.color = Palette.Knob;
        knob.shadowColor = Palette.Shadow;
        knob.shadowOffset = new Vector2(0f, -4f);
        knob.shadowSoftness = 6f;
        knob.raycastTarget = false;

        toggle.SetIsOnWithoutNotify(isOn);
        toggle.graphic = on;
        var slide = go.AddComponent<SwitchKnob>();
        slide.toggle = toggle;
        slide.knob = knobGo.rectTransform;
        slide.travel = (s.X - knobSize) * 0.5f - 7f;
        slide.Snap();
        return new UiSwitch(go, toggle, track, knob);
    }

    /// <summary>
    /// A horizontal slider: a dark rounded track, an amber "Fill" that grows with the value and a
    /// round white "Handle". The slider itself is on the root object (drag or press anywhere on it).
    /// </summary>
    public static Slider Slider(Transform parent, string name, Vector2 size, Vector2 position, float min, float max, float value)
    {
        var go = Node(parent, name, size, position);
        var track = go.AddComponent<Image>();
        track.shape = ImageShape.RoundedRectangle;
        track.cornerRadius = size.Y * 0.5f;
        track.color = Palette.TrackOff;
        track.outlineWidth = 3f;
        track.outlineColor = Palette.PanelInsetOutline;

        var fillGo = GameObject.CreateUI("Fill", go.transform);
        var fillRt = fillGo.rectTransform;
        fillRt.anchorMin = Vector2.Zero;
        fillRt.anchorMax = new Vector2(0f, 1f);
        fillRt.pivot = new Vector2(0f, 0.5f);
        fillRt.sizeDelta = Vector2.Zero;
        var fill = fillGo.AddComponent<Image>();
        fill.shape = ImageShape.RoundedRectangle;
        fill.cornerRadius = size.Y * 0.5f;
        fill.useGradient = true;
        fill.gradientTop = Palette.HeaderTop;
        fill.gradientBottom = Palette.HeaderBottom;
        fill.raycastTarget = false;

        var handleSize = size.Y + 30f;
        var handleGo = GameObject.CreateUI("Handle", go.transform);
        var handleRt = handleGo.rectTransform;
        handleRt.anchorMin = new Vector2(0f, 0.5f);
        handleRt.anchorMax = new Vector2(0f, 0.5f);
        handleRt.sizeDelta = new Vector2(handleSize, handleSize);
        var handle = handleGo.AddComponent<Image>();
        handle.shape = ImageShape.Circle;
        handle.color = Palette.Knob;
        handle.outlineWidth = 4f;
        handle.outlineColor = Palette.AccentDeep;
        handle.shadowColor = Palette.Shadow;
        handle.shadowOffset = new Vector2(0f, -5f);
        handle.shadowSoftness = 8f;
        handle.raycastTarget = false;

        var slider = go.AddComponent<Slider>();
        slider.targetGraphic = track;
        slider.transition = Transition.None;
        slider.minValue = min;
        slider.maxValue = max;
        slider.fillRect = fillRt;
        slider.handleRect = handleRt;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>
    /// A round volume dial, <paramref name="diameter"/> across: the dark arc of its range, the amber
    /// "Fill" arc (a radial fill of 0 to 0.69 of a circle, starting lower left), the inner face, the
    /// turning "Pointer" with its "Tip", and an icon in the middle. The arc runs clockwise from 220°
    /// to -30°, so a fill of 0.69 is full.
    /// </summary>
    public static UiDial Dial(Transform parent, string name, float diameter, Vector2 position, string icon)
    {
        var go = Node(parent, name, new Vector2(diameter, diameter), position);
        var hit = go.AddComponent<Image>();
        hit.shape = ImageShape.Circle;
        hit.color = Color.Clear;

        var track = ArcImage(go.transform, "Track", diameter, Palette.DialTrack);
        track.fillAmount = UiDial.ArcShare;
        var fill = ArcImage(go.transform, "Fill", diameter, Palette.DialFill);
        fill.useGradient = true;
        fill.gradientTop = Palette.HeaderTop;
        fill.gradientBottom = Palette.HeaderBottom;

        var faceSize = diameter * 0.7f;
        var face = Node(go.transform, "Face", new Vector2(faceSize, faceSize)).AddComponent<Image>();
        face.shape = ImageShape.Circle;
        face.useGradient = true;
        face.gradientTop = Palette.NeutralTop;
        face.gradientBottom = Palette.NeutralBottom;
        face.outlineWidth = 4f;
        face.outlineColor = Palette.PanelOutline;
        face.shadowColor = Palette.Shadow;
        face.shadowOffset = new Vector2(0f, -6f);
        face.shadowSoftness = 10f;
        face.raycastTarget = false;

        var pointer = Node(go.transform, "Pointer", new Vector2(diameter, diameter));
        var tipSize = diameter * 0.11f;
        var tip = Node(pointer.transform, "Tip", new Vector2(tipSize, tipSize), new Vector2((faceSize * 0.5f) - (tipSize * 0.9f), 0f)).AddComponent<Image>();
        tip.shape = ImageShape.Circle;
        tip.color = Palette.Accent;
        tip.outlineWidth = 3f;
        tip.outlineColor = Palette.AccentDeep;
        tip.raycastTarget = false;

        var iconLabel = Icon(go.transform, "Icon", icon, diameter * 0.2f, Vector2.Zero, Palette.TextLight);
        return new UiDial(go, fill, pointer.transform, iconLabel);
    }

    private static Image ArcImage(Transform parent, string name, float diameter, Color color)
    {
        var go = Node(parent, name, new Vector2(diameter, diameter));
        var image = go.AddComponent<Image>();
        image.shape = ImageShape.Circle;
        image.color = color;
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        image.fillOrigin = FillOrigin.Left;
        image.fillClockwise = true;
        image.raycastTarget = false;

        // A left origin starts at 180°; turned 40° it starts at 220°, the dial's zero.
        go.transform.localEulerAngles = new Vector3(0f, 0f, UiDial.ZeroAngle - 180f);
        return image;
    }
}
