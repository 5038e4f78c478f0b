using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation;

/// <summary>
/// A small burst of sparks on the canvas: <see cref="count"/> dots (or sprites) fly out from the
/// object's centre, fall under gravity, shrink and fade over <see cref="lifetime"/>. The dots are
/// made once and reused by every burst, so a burst costs nothing after the first. Seeded, so a
/// burst looks the same in a test as in the window.
/// </summary>
public sealed class ParticleBurst : Behaviour
{
    public int count = 14;
    public float lifetime = 0.6f;
    public float minSpeed = 260f;
    public float maxSpeed = 620f;

    /// <summary>Canvas units per second squared, pulling down.</summary>
    public float gravity = 1400f;

    public float size = 22f;
    public Color startColor = new(1f, 0.85f, 0.35f);
    public Color endColor = new(1f, 0.45f, 0.1f, 0f);
    public Sprite? sprite;

    /// <summary>Start again by itself when the object is shown.</summary>
    public bool playOnEnable = true;

    public int seed = 7;

    private readonly List<RectTransform> m_dots = new();
    private readonly List<Image> m_images = new();
    private Vector2[] m_velocity = [];
    private Vector2[] m_offset = [];
    private float m_age;
    private bool m_playing;
    private int m_burst;

    public bool isPlaying => m_playing;

    /// <summary>True while any dot of this burst (or of a burst below it, with <paramref name="withChildren"/>) is still flying.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (m_playing && !IsDestroyed)
        {
            return true;
        }

        if (!withChildren)
        {
            return false;
        }

        foreach (var b in gameObject.GetComponentsInChildren<ParticleBurst>())
        {
            if (!ReferenceEquals(b, this) && b.m_playing)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    /// <summary>Throws a new burst from the centre.</summary>
    public void Play()
    {
        EnsureDots();
        var rnd = new Random(seed + m_burst++);
        for (var i = 0; i < m_dots.Count; i++)
        {
            var angle = (float)(rnd.NextDouble() * Math.PI * 2d);
            var speed = minSpeed + ((float)rnd.NextDouble() * (maxSpeed - minSpeed));
            m_velocity[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle) + 0.35f) * speed;
            m_offset[i] = Vector2.Zero;
            m_dots[i].anchoredPosition = Vector2.Zero;
            m_dots[i].localScale = Vector3.One;
            m_images[i].color = startColor;
            m_dots[i].gameObject.SetActive(true);
        }

        m_age = 0f;
        m_playing = true;
    }

    public void Stop()
    {
        m_playing = false;
        foreach (var d in m_dots)
        {
            if (!d.IsDestroyed)
            {
                d.gameObject.SetActive(false);
            }
        }
    }

    protected override void Update()
    {
        if (!m_playing)
        {
            return;
        }

        var dt = Time.deltaTime;
        m_age += dt;
        var t = Math.Clamp(m_age / Math.Max(0.01f, lifetime), 0f, 1f);
        var colour = Color.Lerp(startColor, endColor, t);
        var scale = 1f - (0.7f * t);
        for (var i = 0; i < m_dots.Count; i++)
        {
            m_velocity[i].Y -= gravity * dt;
            m_offset[i] += m_velocity[i] * dt;
            m_dots[i].anchoredPosition = m_offset[i];
            m_dots[i].localScale = new Vector3(scale, scale, 1f);
            m_images[i].color = colour;
        }

        if (t >= 1f)
        {
            Stop();
        }
    }

    private void EnsureDots()
    {
        if (m_dots.Count == count)
        {
            return;
        }

        for (var i = m_dots.Count; i < count; i++)
        {
            var dot = GameObject.CreateUI("Spark", transform);
            var rt = dot.rectTransform;
            rt.sizeDelta = new Vector2(size, size);
            var image = dot.AddComponent<Image>();
            image.sprite = sprite;
            image.shape = ImageShape.Circle;
            image.raycastTarget = false;
            dot.SetActive(false);
            m_dots.Add(rt);
            m_images.Add(image);
        }

        m_velocity = new Vector2[m_dots.Count];
        m_offset = new Vector2[m_dots.Count];
    }
}
