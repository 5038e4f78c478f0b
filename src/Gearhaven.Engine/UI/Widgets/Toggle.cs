using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.UI;

/// <summary>An on/off switch: a click flips <see cref="isOn"/>; <see cref="graphic"/> (the check mark) is shown while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private GameObject? _graphic;

    public UIEvent<bool> onValueChanged { get; } = new();

    /// <summary>The object shown while on (a check mark, a lit lamp).</summary>
    public GameObject? graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            _graphic?.SetActive(_isOn);
        }
    }

    public bool isOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != 0 || !IsInteractable())
        {
            return;
        }

        isOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }

        _isOn = value;
        _graphic?.SetActive(value);
        if (notify)
        {
            onValueChanged.Invoke(value);
        }
    }
}
