using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.UI;

namespace Gearhaven.Engine.Hosting;

/// <summary>
/// Player input for headless runs. Every helper goes through <see cref="InputState"/> and the same
/// UI dispatcher the window uses: a press is a real pointer down on one frame and up on the next.
/// <see cref="Press"/> first checks that a player could press the object (it exists, is shown, is
/// not covered, is interactable, input is on) and throws a message naming the path when not;
/// <see cref="TryPress"/> returns false with the reason instead. Neither sends anything on failure.
/// </summary>
public sealed partial class HeadlessHost
{
    /// <summary>Presses the object at <paramref name="path"/> at its centre; throws <see cref="InvalidOperationException"/> naming the path when a player could not.</summary>
    public void Press(string path)
    {
        if (!TryPress(path, out var reason))
        {
            throw new InvalidOperationException(reason);
        }
    }

    /// <summary>Presses the object at <paramref name="path"/>; false (and nothing sent) with the reason when a player could not press it.</summary>
    public bool TryPress(string path, out string reason)
    {
        if (!CanPress(path, out var centre, out reason))
        {
            return false;
        }

        PressAt(centre);
        return true;
    }

    /// <summary>Why <paramref name="path"/> could not be pressed now, or null when it could.</summary>
    public string? WhyNotPressable(string path) => CanPress(path, out _, out var reason) ? null : reason;

    /// <summary>Pointer down at a canvas point (1080 x 1920, y up), one frame, then up, one frame. Always sent.</summary>
    public void PressAt(Vector2 canvasPoint)
    {
        InputState.SetPointerCanvas(canvasPoint);
        InputState.SetMouseButton(0, true);
        Step();
        InputState.SetMouseButton(0, false);
        Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> evenly over <paramref name="seconds"/>, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        InputState.SetPointerCanvas(from);
        InputState.SetMouseButton(0, true);
        Step();
        var frames = Math.Max(1, (int)MathF.Ceiling(seconds / FrameTime));
        for (var i = 1; i <= frames; i++)
        {
            InputState.SetPointerCanvas(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        InputState.SetMouseButton(0, false);
        Step();
    }

    /// <summary>Turns the wheel by <paramref name="delta"/> notches (y positive: away from the player) at the pointer, or at <paramref name="at"/>.</summary>
    public void Scroll(Vector2 delta, Vector2? at = null)
    {
        if (at is { } p)
        {
            InputState.SetPointerCanvas(p);
        }

        InputState.AddScroll(delta);
        Step();
    }

    /// <summary>The device's back key: down for one frame, then released.</summary>
    public void PressBack()
    {
        InputState.SetKey(KeyCode.Escape, true);
        Step();
        InputState.SetKey(KeyCode.Escape, false);
        Step();
    }

    /// <summary>Holds or releases a key (for keys other than back).</summary>
    public void SetKey(KeyCode key, bool down) => InputState.SetKey(key, down);

    /// <summary>The text of the label at <paramref name="path"/> as the player reads it (tags removed); throws when there is none.</summary>
    public string ReadLabel(string path)
    {
        var go = FindAny(path) ?? throw new InvalidOperationException($"No object at '{path}'.");
        var label = go.GetComponent<Label>() ?? throw new InvalidOperationException($"'{path}' has no label.");
        return label.plainText;
    }

    /// <summary>Whether the object at <paramref name="path"/> exists, is active in the hierarchy, and is not faded out by its groups.</summary>
    public bool IsShown(string path)
    {
        var go = FindAny(path);
        if (go is null || !go.activeInHierarchy)
        {
            return false;
        }

        for (var t = go.transform; t is not null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g is not null && g.isActiveAndEnabled && g.alpha <= 0.001f)
            {
                return false;
            }

            if (t.localScale.X == 0f || t.localScale.Y == 0f)
            {
                return false;
            }

            if (g is not null && g.isActiveAndEnabled && g.ignoreParentGroups)
            {
                break;
            }
        }

        return true;
    }

    /// <summary>The object at a path from a root ("Canvas/Play/TopBar/Store"), active or not; null when there is none.</summary>
    public static GameObject? FindAny(string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var rootName = slash < 0 ? path : path[..slash];
        var roots = EngineLoop.RootObjects;
        GameObject? inactiveHit = null;
        for (var i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            if (r.name != rootName)
            {
                continue;
            }

            var t = slash < 0 ? r : r.Find(path[(slash + 1)..]);
            if (t is null)
            {
                continue;
            }

            if (t.gameObject.activeInHierarchy)
            {
                return t.gameObject;
            }

            inactiveHit ??= t.gameObject;
        }

        return inactiveHit ?? GameObject.Find(path);
    }

    private static bool CanPress(string path, out Vector2 centre, out string reason)
    {
        centre = default;
        var go = FindAny(path);
        if (go is null)
        {
            reason = $"Cannot press '{path}': there is no such object.";
            return false;
        }

        if (!go.activeInHierarchy)
        {
            var off = go.transform;
            while (off.parent is not null && !off.parent.gameObject.activeInHierarchy)
            {
                off = off.parent;
            }

            reason = off == go.transform || go.activeSelf == false
                ? $"Cannot press '{path}': it is inactive."
                : $"Cannot press '{path}': it is inside '{off.GetPath()}', which is inactive.";
            return false;
        }

        if (go.transform is not RectTransform rt)
        {
            reason = $"Cannot press '{path}': it is not a UI object.";
            return false;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        centre = new Vector2((corners[0].X + corners[2].X) * 0.5f, (corners[0].Y + corners[2].Y) * 0.5f);
        if (centre.X < 0f || centre.Y < 0f || centre.X > CanvasScaler.ReferenceWidth || centre.Y > CanvasScaler.ReferenceHeight)
        {
            reason = $"Cannot press '{path}': its centre {centre} is off the canvas.";
            return false;
        }

        if (!EventSystem.current.enabled)
        {
            reason = $"Cannot press '{path}': UI input is switched off.";
            return false;
        }

        UIDrawList.Refresh();
        var own = go.GetComponent<Graphic>();
        if (own is not null && own.isActiveAndEnabled)
        {
            if (own.DrawMask is { } mask && !mask.ChainContains(centre))
            {
                reason = $"Cannot press '{path}': its centre is outside the visible area of '{mask.transform.GetPath()}' (scrolled out of view?).";
                return false;
            }

            if (own.GroupAlpha() <= 0.001f)
            {
                reason = $"Cannot press '{path}': it is faded out (its canvas group's alpha is 0).";
                return false;
            }
        }

        var hit = UIDrawList.Raycast(centre);
        if (hit is null)
        {
            reason = $"Cannot press '{path}': nothing at its centre {centre} takes touches (no raycast-target graphic, or a canvas group lets touches through).";
            return false;
        }

        if (!IsSelfOrDescendant(hit.transform, go.transform) && !IsSelfOrDescendant(go.transform, hit.transform))
        {
            reason = $"Cannot press '{path}': it is covered by '{hit.transform.GetPath()}'.";
            return false;
        }

        var handler = EventSystem.FindHandler<IPointerClickHandler>(hit.gameObject) ?? EventSystem.FindHandler<IPointerDownHandler>(hit.gameObject);
        if (handler is null)
        {
            reason = $"Cannot press '{path}': nothing there reacts to a press.";
            return false;
        }

        var selectable = handler.GetComponent<Selectable>();
        if (selectable is not null && !selectable.IsInteractable())
        {
            reason = $"Cannot press '{path}': '{handler.transform.GetPath()}' is not interactable.";
            return false;
        }

        reason = string.Empty;
        return true;
    }

    private static bool IsSelfOrDescendant(Transform t, Transform ancestor)
    {
        for (var n = t; n is not null; n = n.parent)
        {
            if (ReferenceEquals(n, ancestor))
            {
                return true;
            }
        }

        return false;
    }
}
