/*
 * Burst builds the pool of UI images on its first call, then restarts one tween per piece that
 * moves, spins and fades it and finally hides it. Calling it again mid-flight is allowed: each
 * piece drops its running tween and starts over from the middle.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Tweening;
using Gearhaven.Engine.UI;

namespace Gearhaven.Vehicles;

/// <summary>
/// A burst of paper confetti from the middle of its object: pieces fly out, tumble, fall and fade.
/// The pieces are made once and reused; the spread is seeded so every burst looks alike.
/// </summary>
public sealed class ConfettiBurst : Behaviour
{
    public const int Pieces = 48;
    public const float Seconds = 1.6f;

    private static readonly Color[] Colours =
    [
        new(1f, 0.8f, 0.2f), new(0.3f, 0.8f, 1f), new(1f, 0.35f, 0.45f), new(0.45f, 0.95f, 0.5f), new(0.8f, 0.5f, 1f), new(1f, 1f, 1f),
    ];

    private readonly List<Image> m_pieces = [];

    public void Burst()
    {
        Build();
        // The fixed seed repeats the same numbers only while the draws below keep their order and
        // count.
        var random = new Random(7);
        for (var i = 0; i < m_pieces.Count; i++)
        {
            var piece = m_pieces[i];
            var go = piece.gameObject;
            // An earlier tween left running would fight over the position and could hide the piece
            // midway.
            Tween.Cancel(go);
            go.SetActive(true);
            var rt = piece.rectTransform;
            rt.anchoredPosition = Vector2.Zero;
            piece.alpha = 1f;
            var angle = (float)(random.NextDouble() * Math.PI * 2d);
            var reach = 380f + ((float)random.NextDouble() * 420f);
            // The vertical spread is squashed to 0.8 and lifted by 120, so the burst leans upward.
            var to = new Vector2(MathF.Cos(angle) * reach, (MathF.Sin(angle) * reach * 0.8f) + 120f);
            var fall = 260f + ((float)random.NextDouble() * 300f);
            var spin = ((float)random.NextDouble() - 0.5f) * 1080f;
            var delay = (float)random.NextDouble() * 0.12f;
            Tween.Value(go, t =>
            {
                // Fast out, then slowing: at t = 0.5 a piece has covered 0.75 of its way but only
                // a quarter of its fall.
                var p = Vector2.Lerp(Vector2.Zero, to, 1f - ((1f - t) * (1f - t)));
                rt.anchoredPosition = new Vector2(p.X, p.Y - (fall * t * t));
                rt.localEulerAngles = new Vector3(0f, 0f, spin * t);
                // Opaque until t = 0.6, then fading evenly: 0.5 at t = 0.8.
                piece.alpha = t < 0.6f ? 1f : 1f - ((t - 0.6f) / 0.4f);
            }, 0f, 1f, Seconds).SetDelay(delay).SetOnComplete(() => go.SetActive(false));
        }
    }

    private void Build()
    {
        if (m_pieces.Count > 0)
        {
            return;
        }

        for (var i = 0; i < Pieces; i++)
        {
            var go = GameObject.CreateUI("Confetti" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), transform);
            var rt = go.rectTransform;
            // Centred anchors make position zero the middle of the parent, where Burst starts each
            // piece.
            rt.anchorMin = new Vector2(0.5f, 0.5f);
            rt.anchorMax = new Vector2(0.5f, 0.5f);
            rt.pivot = new Vector2(0.5f, 0.5f);
            rt.sizeDelta = i % 3 == 0 ? new Vector2(22f, 22f) : new Vector2(16f, 34f);
            var image = go.AddComponent<Image>();
            // Six colours against every third piece round means circles take only the first and
            // fourth colour.
            image.color = Colours[i % Colours.Length];
            image.shape = i % 3 == 0 ? ImageShape.Circle : ImageShape.RoundedRectangle;
            image.cornerRadius = 4f;
            // Keeps flying pieces from catching presses meant for the UI beneath.
            image.raycastTarget = false;
            go.SetActive(false);
            m_pieces.Add(image);
        }
    }
}
