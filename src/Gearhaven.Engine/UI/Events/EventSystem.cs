using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;

namespace Gearhaven.Engine.UI;

/// <summary>
/// The UI input dispatcher: each frame (first thing, after input is latched) it turns the pointer
/// into events for the top-most graphic under it, in draw order: down, up, click (down and up on the
/// same object without dragging past <see cref="dragThreshold"/>), potential drag, begin drag, drag,
/// end drag and scroll. Events go to the hit object or its nearest parent handling them. Switched
/// off, nothing reacts (a press in progress is dropped without a click).
/// </summary>
public sealed partial class EventSystem
{
    private static readonly EventSystem Instance = new();
    private readonly PointerEventData _data = new();
    private bool _enabled = true;
    private bool _pressed;
    private Vector2 _lastPosition;
    private GameObject? _clickTarget;
    private float _lastClickTime = -10f;
    private GameObject? _lastClickObject;

    private EventSystem()
    {
    }

    /// <summary>The one dispatcher.</summary>
    public static EventSystem current
    {
        get
        {
            InputSystem.EnsureRegistered();
            return Instance;
        }
    }

    /// <summary>While false no button, scroll view or slider reacts to the pointer.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (!value)
            {
                CancelPress();
            }
        }
    }

    /// <summary>How far (in canvas units) a press may move and still be a click; beyond it, it is a drag.</summary>
    public float dragThreshold { get; set; } = 10f;

    /// <summary>Whether the pointer is over a graphic that takes touches (so the 3D view should ignore it).</summary>
    public bool IsPointerOverGameObject() => UIDrawList.Raycast(Input.Input.mouseCanvasPosition) is not null;

    /// <summary>The object whose graphic is top-most at a canvas point, or null.</summary>
    public GameObject? RaycastObject(Vector2 canvasPoint) => UIDrawList.Raycast(canvasPoint)?.gameObject;

    /// <summary>Whether a press is held right now (for tests and the host's cursor).</summary>
    public bool isPointerPressed => _pressed;

    /// <summary>The object that is being dragged, if any.</summary>
    public GameObject? currentDrag => _data.dragging ? _data.pointerDrag : null;

    internal void Process()
    {
        if (!_enabled)
        {
            return;
        }

        var pos = Input.Input.mouseCanvasPosition;
        _data.ClearUsed();
        _data.delta = pos - _lastPosition;
        _data.position = pos;
        _lastPosition = pos;

        if (Input.Input.GetMouseButtonDown(0))
        {
            if (_pressed)
            {
                Release(pos);
            }

            Press(pos);
        }

        if (_pressed)
        {
            Move(pos);
        }

        if (_pressed && Input.Input.GetMouseButtonUp(0))
        {
            Release(pos);
        }

        var scroll = Input.Input.mouseScrollDelta;
        if (scroll != Vector2.Zero)
        {
            Scroll(pos, scroll);
        }
    }

    internal void ResetState()
    {
        _data.Reset();
        _pressed = false;
        _clickTarget = null;
        _lastClickObject = null;
        _lastClickTime = -10f;
        _enabled = true;
        dragThreshold = 10f;
        _lastPosition = Input.Input.mouseCanvasPosition;
    }

    private void Press(Vector2 pos)
    {
        var hit = UIDrawList.Raycast(pos)?.gameObject;
        _pressed = true;
        _data.pressPosition = pos;
        _data.delta = Vector2.Zero;
        _data.dragging = false;
        _data.useDragThreshold = true;
        _data.pointerEnter = hit;
        _data.clickTime = Core.Time.unscaledTime;
        _data.pointerPress = null;
        _data.pointerDrag = null;
        _clickTarget = null;
        if (hit is null)
        {
            return;
        }

        var down = Send<IPointerDownHandler>(hit, static (h, d) => h.OnPointerDown(d));
        _clickTarget = FindHandler<IPointerClickHandler>(hit);

        // The press belongs to the down handler, or failing that to the click handler.
        _data.pointerPress = down ?? _clickTarget;

        var dragTarget = FindHandler<IDragHandler>(hit);
        _data.pointerDrag = dragTarget;
        if (dragTarget is not null)
        {
            SendTo<IInitializePotentialDragHandler>(dragTarget, static (h, d) => h.OnInitializePotentialDrag(d));
        }
    }

    private void Move(Vector2 pos)
    {
        var drag = _data.pointerDrag;
        if (drag is null || drag.IsDestroyed)
        {
            return;
        }

        if (!_data.dragging)
        {
            var moved = (pos - _data.pressPosition).Length();
            if (_data.useDragThreshold && moved < dragThreshold)
            {
                return;
            }

            if (!_data.useDragThreshold && moved <= 0f)
            {
                return;
            }

            _data.dragging = true;
            SendTo<IBeginDragHandler>(drag, static (h, d) => h.OnBeginDrag(d));
        }

        if (_data.delta != Vector2.Zero)
        {
            SendTo<IDragHandler>(drag, static (h, d) => h.OnDrag(d));
        }
    }

    private void Release(Vector2 pos)
    {
        _pressed = false;
        var press = _data.pointerPress;
        if (press is not null && !press.IsDestroyed)
        {
            SendTo<IPointerUpHandler>(press, static (h, d) => h.OnPointerUp(d));
        }

        var wasDragging = _data.dragging;
        if (!wasDragging && _clickTarget is not null && !_clickTarget.IsDestroyed)
        {
            // Released over the object that took the press (or one of its children).
            var over = UIDrawList.Raycast(pos)?.gameObject;
            if (over is not null && ReferenceEquals(FindHandler<IPointerClickHandler>(over), _clickTarget))
            {
                var now = Core.Time.unscaledTime;
                _data.clickCount = ReferenceEquals(_lastClickObject, _clickTarget) && now - _lastClickTime < 0.3f ? _data.clickCount + 1 : 1;
                _lastClickTime = now;
                _lastClickObject = _clickTarget;
                SendTo<IPointerClickHandler>(_clickTarget, static (h, d) => h.OnPointerClick(d));
            }
        }

        var drag = _data.pointerDrag;
        if (wasDragging && drag is not null && !drag.IsDestroyed)
        {
            SendTo<IEndDragHandler>(drag, static (h, d) => h.OnEndDrag(d));
        }

        _data.dragging = false;
        _data.pointerPress = null;
        _data.pointerDrag = null;
        _clickTarget = null;
    }

    private void CancelPress()
    {
        if (!_pressed)
        {
            return;
        }

        _pressed = false;
        var drag = _data.pointerDrag;
        if (_data.dragging && drag is not null && !drag.IsDestroyed)
        {
            SendTo<IEndDragHandler>(drag, static (h, d) => h.OnEndDrag(d));
        }

        var press = _data.pointerPress;
        if (press is not null && !press.IsDestroyed)
        {
            SendTo<IPointerUpHandler>(press, static (h, d) => h.OnPointerUp(d));
        }

        _data.dragging = false;
        _data.pointerPress = null;
        _data.pointerDrag = null;
        _clickTarget = null;
    }

    private void Scroll(Vector2 pos, Vector2 delta)
    {
        var hit = UIDrawList.Raycast(pos)?.gameObject;
        if (hit is null)
        {
            return;
        }

        _data.scrollDelta = delta;
        Send<IScrollHandler>(hit, static (h, d) => h.OnScroll(d));
        _data.scrollDelta = Vector2.Zero;
    }
}
