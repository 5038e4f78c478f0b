/*
 * Tests the component that keeps a text in step with the current language, both on UI labels and
 * on 3D texts. The constructor creates a manager over a two-language table; it becomes the shared
 * instance, which the components find without being handed it. Tests then bind or add a component,
 * let it appear, and call ChangeLanguage, which refreshes active components without reloading a
 * scene. Where a component is added by hand, a host step or a reactivation has to come before its
 * first text can be read.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;
using Gearhaven.Localization;

namespace Gearhaven.Tests.Localization;

[Collection("Global state")]
public sealed class LocalizationUITextTests : IDisposable
{
    private const string Table =
        "Key\tEnglish\tSecond\n" +
        "Close\tClose\tSchließen\n" +
        "Fact\tone two three four five six seven eight nine\teins zwei drei vier fünf sechs sieben acht neun\n" +
        "Unit\tsecs\tSek.\n";

    private readonly HeadlessHost _host = new();
    private readonly LocalizationManager _manager;

    public LocalizationUITextTests()
    {
        Log.ConsoleEnabled = false;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        LocalizationManager.ResetInstance();
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, 0);
        _manager = new LocalizationManager(Table, SystemLanguage.English);
    }

    public void Dispose()
    {
        _host.Dispose();
        LocalizationManager.ResetInstance();
    }

    private static Label NewLabel(string text = "")
    {
        var canvas = Canvas.Create("Canvas");
        var label = GameObject.CreateUI("Label", canvas.transform).AddComponent<Label>();
        label.text = text;
        return label;
    }

    [Fact]
    public void A_bound_label_fills_at_once_and_follows_a_language_change()
    {
        var label = NewLabel();
        label.Localize("Close", upper: true);
        Assert.Equal("CLOSE", label.text);

        _manager.ChangeLanguage(1);

        // The upper-casing writes ß as SS. The plain .NET ToUpperInvariant would leave the ß as it
        // is.
        Assert.Equal("SCHLIESSEN", label.text);
    }

    [Fact]
    public void A_label_hidden_during_the_change_catches_up_when_shown_again()
    {
        var label = NewLabel();
        label.Localize("Close");
        label.gameObject.SetActive(false);

        _manager.ChangeLanguage(1);
        Assert.Equal("Close", label.text); // hidden labels are not refreshed...

        label.gameObject.SetActive(true);
        Assert.Equal("Schließen", label.text); // ...but they do not stay stale
    }

    [Fact]
    public void A_label_laid_out_hidden_fills_when_it_first_appears()
    {
        var label = NewLabel("layout text");
        var localized = label.gameObject.AddComponent<LocalizationUIText>();
        // Hidden before the key is set and before any host step, so the component has had no
        // chance to fill the label. The language also changes while it is hidden, so the first
        // text it shows is already the second language's.
        label.gameObject.SetActive(false);
        localized.key = "Close";
        _manager.ChangeLanguage(1);

        label.gameObject.SetActive(true);

        Assert.Equal("Schließen", label.text);
    }

    [Fact]
    public void A_3D_text_breaks_its_lines_when_first_shown_and_not_on_a_refresh()
    {
        var text = new GameObject("Completion").AddComponent<TextMesh3D>();
        var localized = text.gameObject.AddComponent<LocalizationUIText>();
        localized.key = "Fact";
        _host.Step();
        // A break follows every fourth word and the space before it stays, so nine words give
        // lines of four, four and one.
        Assert.Equal("one two three four \nfive six seven eight \nnine", text.text);

        _manager.ChangeLanguage(1);

        // The refresh writes the table's text as it stands, so the same nine-word length now stays
        // on one line.
        Assert.Equal("eins zwei drei vier fünf sechs sieben acht neun", text.text);
    }

    [Fact]
    public void Replacement_mode_keeps_its_text_once_the_substring_is_gone()
    {
        var label = NewLabel("+150 {unit}");
        var localized = label.gameObject.AddComponent<LocalizationUIText>();
        localized.key = "Unit";
        localized.IsReplacementText = true;
        localized.TextToReplace = "{unit}";
        // The first fill replaces {unit} inside the label's own text with "secs". After that the
        // label no longer contains {unit}, so the language change below finds nothing to replace.
        _host.Step();
        Assert.Equal("+150 secs", label.text);

        _manager.ChangeLanguage(1);

        Assert.Equal("+150 secs", label.text);
    }

    [Fact]
    public void A_component_without_a_label_does_nothing_and_stops_listening_when_destroyed()
    {
        var plain = new GameObject("Nothing");
        var localized = plain.AddComponent<LocalizationUIText>();
        localized.key = "Close";
        _host.Step();

        DestroyAndStep(plain);
        // Raised after the object is gone: a handler still attached would run on a destroyed
        // component here.
        _manager.ChangeLanguage(1);

        Assert.True(localized.IsDestroyed);
    }

    /// <summary>
    /// Steps the host after the call so that the destruction has been carried out before the test
    /// goes on.
    /// </summary>
    private void DestroyAndStep(GameObject go)
    {
        // Written in full because the short name Object would also match System.Object.
        Gearhaven.Engine.Core.Object.Destroy(go);
        _host.Step();
    }
}
