/*
 * Plays a sprite sequence once on the Image of its own object: Awake looks the image up, Start
 * launches the coroutine, and the coroutine steps through the frames and then may destroy the
 * object.
 */
using System.Collections;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation;

/// <summary>A frame-by-frame picture effect: shows <see cref="sprites"/> 0.05 s each, then (with <see cref="destroyAuto"/>) destroys its object.</summary>
public sealed class DestroyParticleOnAnimationComplete : Behaviour
{
    public const float FrameSeconds = 0.05f;

    public Sprite[] sprites = [];
    public bool destroyAuto = true;

    private Image? m_image;
    private readonly WaitForSeconds m_frame = new(FrameSeconds);

    protected override void Awake() => m_image = GetComponent<Image>();

    protected override void Start() => StartCoroutine(Play());

    public void SetColor(Color color)
    {
        if (m_image is not null)
        {
            m_image.color = color;
        }
    }

    private IEnumerator Play()
    {
        foreach (var s in sprites)
        {
            if (m_image is not null)
            {
                m_image.sprite = s;
            }

            // The wait also follows the last sprite, so it stays visible before the destroy: 4
            // sprites take about 0.2 s.
            yield return m_frame;
        }

        if (destroyAuto)
        {
            Destroy(gameObject);
        }
    }
}
