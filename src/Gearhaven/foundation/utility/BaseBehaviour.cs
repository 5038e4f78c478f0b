using System.Collections;
using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

/// <summary>
/// A repeating loop on an object: after <see cref="delay"/> seconds it calls every listener of
/// <see cref="loopEvent"/>, then again every <see cref="repeatRate"/> seconds of game time. It pauses
/// while its object is off (and starts over from the delay when it is back) and stops for good when
/// it is destroyed.
/// </summary>
public sealed class BaseBehaviour : Behaviour
{
    public float repeatRate = 1f;
    public float delay;
    public readonly GameEvent loopEvent = new();

    private Coroutine? m_loop;

    /// <summary>True while the loop runs.</summary>
    public bool IsLooping => m_loop is { IsDone: false };

    protected override void Start() => BeginLoop();

    protected override void OnEnable()
    {
        // The first turn waits for Start; a re-enabled loop starts over here.
        if (m_loop is not null)
        {
            BeginLoop();
        }
    }

    protected override void OnDisable()
    {
        StopCoroutine(m_loop);
    }

    protected override void OnDestroy()
    {
        StopCoroutine(m_loop);
        m_loop = null;
        loopEvent.RemoveAllListeners();
    }

    private void BeginLoop()
    {
        StopCoroutine(m_loop);
        m_loop = StartCoroutine(Loop());
    }

    private IEnumerator Loop()
    {
        if (delay > 0f)
        {
            yield return new WaitForSeconds(delay);
        }

        WaitForSeconds? wait = null;
        while (true)
        {
            loopEvent.Invoke();

            // A zero or negative period waits one frame; the wait is remade only when the period changed.
            if (repeatRate <= 0f)
            {
                yield return null;
                continue;
            }

            if (wait is null || wait.Seconds != repeatRate)
            {
                wait = new WaitForSeconds(repeatRate);
            }

            yield return wait;
        }
    }
}
