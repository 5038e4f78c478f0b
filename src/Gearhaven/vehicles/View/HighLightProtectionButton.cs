using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Vehicles;

/// <summary>A pulsing highlight on a button's image: white to 70 % alpha and back, once every two seconds.</summary>
public sealed class HighLightProtectionButton : Behaviour
{
    public static readonly Color Dimmed = new(1f, 1f, 1f, 0.7f);

    public Image? image;

    public float speed = 3f;

    /// <summary>The image's colour at <paramref name="time"/> seconds.</summary>
    public static Color ColourAt(float time, float speed) =>
        Color.Lerp(Color.White, Dimmed, MathF.Min(1f, Mathf.PingPong(time, 1f) * speed));

    protected override void Start() => image ??= GetComponent<Image>();

    protected override void Update()
    {
        if (image is not null)
        {
            image.color = ColourAt(Time.time, speed);
        }
    }

    protected override void OnDestroy()
    {
        if (image is not null && !image.IsDestroyed)
        {
            image.color = Color.White;
        }
    }
}
