using Gearhaven.Engine.Audio;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Settings;

namespace Gearhaven.Foundation;

/// <summary>
/// How every button of the game answers a press: its sound (the button click unless another is
/// given), the press bump, and the action once the bump is over. Screens wire their buttons with
/// <see cref="Wire"/> when they are prepared for display and <see cref="Unwire"/> them on the way out.
/// </summary>
public static class ButtonPress
{
    /// <summary>Replaces the button's listeners with one press that plays the sound, bumps and then acts.</summary>
    public static void Wire(Button? button, Action action, AudioSource? sound = null, bool useClickSound = true)
    {
        if (button is null)
        {
            return;
        }

        button.onClick.RemoveAllListeners();
        var target = button.gameObject;
        button.onClick.AddListener(() => Press(target, action, sound, useClickSound));
    }

    public static void Unwire(Button? button) => button?.onClick.RemoveAllListeners();

    /// <summary>The press itself, for a key that stands in for a button (the back key).</summary>
    public static void Press(GameObject target, Action action, AudioSource? sound = null, bool useClickSound = true)
    {
        SoundController.PlaySound(sound ?? (useClickSound ? SoundController.ButtonClick : null));
        EffectsUtil.ButtonClickEffect(target, action, EffectsUtil.ClickDuration);
    }
}
