using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scenes;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Boot;

/// <summary>
/// Fills the loader's bar from the scene load's progress, never faster than <see cref="FillPerSecond"/>,
/// and lets the next scene in only once the player has seen the bar full.
/// </summary>
internal sealed class LoadingBar : Behaviour
{
    public const float FillPerSecond = 2.5f;

    public Image? bar;

    public Label? percent;

    public int sceneToLoad = BootScenes.ProofScene;

    private AsyncOperation? _load;
    private float _shown;
    private bool _fullShown;

    protected override void Start()
    {
        _load = SceneManager.LoadSceneAsync(sceneToLoad);
        _load.allowSceneActivation = false;
        Show(0f);
    }

    protected override void Update()
    {
        if (_load is null)
        {
            return;
        }

        // The load reports 0..0.9 until it may activate; the bar shows that as 0..1.
        var target = Math.Clamp(_load.progress / 0.9f, 0f, 1f);
        _shown = Math.Min(target, _shown + (FillPerSecond * Time.deltaTime));
        Show(_shown);
        // The full bar is drawn for one frame before the next scene replaces it.
        if (_shown >= 1f)
        {
            _load.allowSceneActivation |= _fullShown;
            _fullShown = true;
        }
    }

    private void Show(float fill)
    {
        if (bar is not null)
        {
            bar.fillAmount = fill;
        }

        if (percent is not null)
        {
            percent.text = ((int)MathF.Round(fill * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }
    }
}
