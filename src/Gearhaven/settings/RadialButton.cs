using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Foundation.Style;
using EngineInput = Gearhaven.Engine.Input.Input;

namespace Gearhaven.Settings;

/// <summary>
/// A volume dial. Its angle runs from 220° (silent) clockwise to -30° (full), 250° in all; the
/// pointer follows a drag round the dial's centre but ignores any jump of more than 30° in one
/// frame, so it cannot leap across the dead zone at the bottom.
/// </summary>
public sealed class RadialButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public const float MinAngle = -30f;
    public const float MaxAngle = 220f;
    public const float MaxStep = 30f;

    /// <summary>The pointer that turns.</summary>
    public Transform? arrowObject;

    /// <summary>The arc that fills with the volume (0.69 of a circle when full).</summary>
    public Image? fillImage;

    public SettingView? _settingView;

    /// <summary>The volume, 0..1.</summary>
    public float _volumeValue;

    /// <summary>The pointer's angle in degrees.</summary>
    public float _angle;

    /// <summary>Degrees added to the pointer's rotation (for a pointer drawn at another angle).</summary>
    public float offset;

    public bool isFirstTime;

    /// <summary>The last accepted angle.</summary>
    public float previous;

    public bool mouseDown;

    /// <summary>Raised with the dial after every accepted change; bound to <see cref="SettingView.MusicChange"/> or <see cref="SettingView.SFXChange"/>.</summary>
    public readonly GameEvent<RadialButton> valueChangeEvent = new();

    /// <summary>Percent of the volume at a dial angle: -30° is 100 %, 220° is 0 %.</summary>
    public static float Percent(float angle) => (MaxAngle - angle) / 250f * 100f;

    /// <summary>Sets the dial to an angle: arc, pointer, volume and angle, then tells the listeners.</summary>
    public void SetSoundBar(float angle)
    {
        var percent = Percent(angle);
        if (fillImage is not null)
        {
            fillImage.fillAmount = percent * UiDial.ArcShare / 100f;
        }

        if (arrowObject is not null)
        {
            var e = arrowObject.localEulerAngles;
            arrowObject.localEulerAngles = new Vector3(e.X, e.Y, offset + angle);
        }

        _volumeValue = percent / 100f;
        _angle = angle;
        if (_volumeValue >= 0f)
        {
            valueChangeEvent.Invoke(this);
        }
    }

    /// <summary>The stored angle at start-up; the first drag after it is accepted whatever its size.</summary>
    public void SetSoundDefaults(int angle)
    {
        isFirstTime = true;
        SetSoundBar(angle);
    }

    /// <summary>
    /// Turns towards a pointer at <paramref name="canvasPoint"/> (canvas units). Returns whether the
    /// move was accepted.
    /// </summary>
    public bool DragTo(Vector2 canvasPoint)
    {
        var centre = arrowObject?.position ?? transform.position;
        var angle = AngleOf(canvasPoint - new Vector2(centre.X, centre.Y));
        if (!isFirstTime && MathF.Abs(angle - previous) > MaxStep)
        {
            return false;
        }

        isFirstTime = false;
        previous = angle;
        SetSoundBar(angle);
        return true;
    }

    /// <summary>The dial angle of a direction: degrees counter-clockwise from the right, lifted by 360 below -120, whole, clamped to -30..220.</summary>
    public static float AngleOf(Vector2 direction)
    {
        var degrees = MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI);
        if (degrees < -120f)
        {
            degrees += 360f;
        }

        return Math.Clamp(MathF.Truncate(degrees), MinAngle, MaxAngle);
    }

    public void OnPointerDown(PointerEventData eventData) => mouseDown = true;

    public void OnPointerUp(PointerEventData eventData) => mouseDown = false;

    protected override void OnDisable() => mouseDown = false;

    protected override void Update()
    {
        if (mouseDown)
        {
            DragTo(EngineInput.mouseCanvasPosition);
        }
    }
}
