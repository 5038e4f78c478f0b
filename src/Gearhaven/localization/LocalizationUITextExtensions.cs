using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;

namespace Gearhaven.Localization;

/// <summary>How screen builders bind a label to a key: <c>title.Localize("Settings_t1")</c>.</summary>
public static class LocalizationUITextExtensions
{
    /// <summary>Binds a UI label to a key and fills it at once; it refreshes itself on every language change.</summary>
    public static LocalizationUIText Localize(this Label label, string key, bool upper = false) =>
        Bind(label.gameObject, key, upper, value: null);

    /// <summary>Binds a UI label to a key whose "&lt;value&gt;" takes <paramref name="value"/>.</summary>
    public static LocalizationUIText LocalizeWithValue(this Label label, string key, string value, bool upper = false) =>
        Bind(label.gameObject, key, upper, value);

    /// <summary>Binds a 3D text to a key; its first filling breaks the line after every fourth space.</summary>
    public static LocalizationUIText Localize(this TextMesh3D text, string key, bool upper = false) =>
        Bind(text.gameObject, key, upper, value: null);

    private static LocalizationUIText Bind(Gearhaven.Engine.Core.GameObject go, string key, bool upper, string? value)
    {
        var localized = go.GetComponent<LocalizationUIText>() ?? go.AddComponent<LocalizationUIText>();
        localized.key = key;
        localized.IsUpper = upper;
        localized.IsValueReplace = value is not null;
        localized.TextToReplace = value ?? "";
        if (localized.isActiveAndEnabled)
        {
            localized.RefreshNow();
        }

        return localized;
    }
}
