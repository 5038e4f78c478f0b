using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

/// <summary>The selected look of a menu button: a child that is shown only on the selected one.</summary>
public sealed class MenuButtonColorEffect : Behaviour
{
    public GameObject? buttonSelected;

    public void DisplayAsActive(bool display)
    {
        if (buttonSelected is null)
        {
            return;
        }

        buttonSelected.SetActive(false);
        if (display)
        {
            buttonSelected.SetActive(true);
        }
    }
}
