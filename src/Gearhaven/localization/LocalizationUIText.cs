using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;

namespace Gearhaven.Localization;

/// <summary>
/// Fills the label on its object from a key of the language table: when the label first appears, and
/// again whenever the manager announces a refresh. A UI label is preferred; a 3D text is used only when
/// there is no UI label, and its first filling breaks the line after every fourth space.
/// </summary>
public sealed class LocalizationUIText : Behaviour
{
    /// <summary>The table key.</summary>
    public string key = "";

    /// <summary>Fill "&lt;value&gt;"/"&lt;VALUE&gt;" of the key's text with <see cref="TextToReplace"/>.</summary>
    public bool IsValueReplace;

    /// <summary>Keep the laid-out text and put the key's text in place of <see cref="TextToReplace"/>.</summary>
    public bool IsReplacementText;

    /// <summary>The value or the substring of the two modes above.</summary>
    public string TextToReplace = "";

    /// <summary>Upper-case the whole result.</summary>
    public bool IsUpper;

    private LocalizationManager? _listeningTo;
    private bool _filled;
    private int _filledLanguage = int.MinValue;

    /// <summary>Fills the label now, as on a refresh (no 3D line breaks).</summary>
    public void RefreshNow() => Fill(firstShow: !_filled);

    protected override void OnEnable()
    {
        Listen();

        // A label that was hidden while the language changed missed the refresh: catch up on showing.
        if (key.Length > 0 && (!_filled || LocalizationManager.Instance?.currentLanguageID != _filledLanguage))
        {
            Fill(firstShow: !_filled);
        }
    }

    protected override void Start()
    {
        Listen();
        if (!_filled && key.Length > 0)
        {
            Fill(firstShow: true);
        }
    }

    protected override void OnDisable()
    {
        if (_listeningTo is not null)
        {
            _listeningTo.RefreshAllText -= OnRefresh;
            _listeningTo = null;
        }
    }

    protected override void OnDestroy() => OnDisable();

    private void Listen()
    {
        var manager = LocalizationManager.Instance;
        if (manager is null || ReferenceEquals(manager, _listeningTo))
        {
            return;
        }

        OnDisable();
        manager.RefreshAllText += OnRefresh;
        _listeningTo = manager;
    }

    private void OnRefresh()
    {
        if (isActiveAndEnabled)
        {
            Fill(firstShow: false);
        }
    }

    private void Fill(bool firstShow)
    {
        var manager = LocalizationManager.Instance;
        if (manager is null || IsDestroyed)
        {
            return;
        }

        var label = gameObject.GetComponent<Label>();
        var mesh = label is null ? gameObject.GetComponent<TextMesh3D>() : null;
        if (label is null && mesh is null)
        {
            return;
        }

        var current = label?.text ?? mesh!.text;
        var text = LocalizedLabelText.Compose(manager, key, IsValueReplace, IsReplacementText, TextToReplace, IsUpper, current, breakLines: firstShow && label is null);
        if (label is not null)
        {
            label.text = text;
        }
        else
        {
            mesh!.text = text;
        }

        _filled = true;
        _filledLanguage = manager.currentLanguageID;
    }
}
