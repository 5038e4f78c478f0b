using System.Collections;
using Gearhaven.Engine.Core;

namespace Gearhaven.Play;

/// <summary>Waits on game time for the play screen's coroutines.</summary>
internal static class PlayMotion
{
    /// <summary>Waits <paramref name="seconds"/> of game time, then runs <paramref name="action"/>.</summary>
    public static IEnumerator After(float seconds, Action action)
    {
        var passed = 0f;
        while (passed < seconds)
        {
            yield return null;
            passed += Time.deltaTime;
        }

        action();
    }
}
