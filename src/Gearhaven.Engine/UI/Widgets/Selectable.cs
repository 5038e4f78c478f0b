using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>
/// Base of the controls (button, toggle, slider): an interactable switch, and the normal, pressed
/// and disabled looks shown on a target graphic. A control is interactable only when it is itself
/// and every enclosing <see cref="CanvasGroup"/> allows it.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private bool _pressed;
    private Graphic? _targetGraphic;
    private Sprite? _normalSprite;

    public RectTransform rectTransform => gameObject.rectTransform;

    public bool interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value)
            {
                return;
            }

            _interactable = value;
            if (!value)
            {
                _pressed = false;
            }

            RefreshVisual();
        }
    }

    /// <summary>The graphic that shows the state (by default the one on this object).</summary>
    public Graphic? targetGraphic
    {
        get => _targetGraphic ??= GetComponent<Graphic>();
        set
        {
            if (_targetGraphic is not null && !ReferenceEquals(_targetGraphic, value))
            {
                _targetGraphic.stateTint = Color.White;
            }

            _targetGraphic = value;
            _normalSprite = null;
            RefreshVisual();
        }
    }

    public Transition transition { get; set; } = Transition.ColorTint;

    public Color normalColor { get; set; } = Color.White;

    public Color pressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color disabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public Sprite? pressedSprite { get; set; }

    public Sprite? disabledSprite { get; set; }

    /// <summary>Whether the pointer is held on this control right now.</summary>
    public bool isPressed => _pressed;

    /// <summary>Interactable itself, active, and allowed by every enclosing canvas group.</summary>
    public bool IsInteractable() => _interactable && isActiveAndEnabled && CanvasGroup.AllowsInteraction(transform);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != 0 || !IsInteractable())
        {
            return;
        }

        _pressed = true;
        RefreshVisual();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!_pressed)
        {
            return;
        }

        _pressed = false;
        RefreshVisual();
    }

    /// <summary>Shows the current state on the target graphic.</summary>
    internal void RefreshVisual()
    {
        if (IsDestroyed)
        {
            return;
        }

        var g = targetGraphic;
        if (g is null)
        {
            return;
        }

        var disabled = !_interactable || !CanvasGroup.AllowsInteraction(transform);
        switch (transition)
        {
            case Transition.ColorTint:
                g.stateTint = disabled ? disabledColor : _pressed ? pressedColor : normalColor;
                break;
            case Transition.SpriteSwap when g is Image img:
                _normalSprite ??= img.sprite;
                var s = disabled ? disabledSprite : _pressed ? pressedSprite : null;
                img.sprite = s ?? _normalSprite;
                break;
            default:
                g.stateTint = Color.White;
                break;
        }
    }

    protected override void OnEnable() => RefreshVisual();

    protected override void OnDisable()
    {
        _pressed = false;
        RefreshVisual();
    }
}
