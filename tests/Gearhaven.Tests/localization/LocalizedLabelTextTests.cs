/*
 * Checks the text that LocalizedLabelText.Compose returns for each label mode: value filled in,
 * placeholder replaced, upper case, or broken into lines. The constructor installs an in-memory
 * preference store, clears the manager singleton and builds a fresh manager over a tiny table, so
 * each case starts from the same texts. These are process-wide settings, which is why the class
 * joins the "Global state" collection.
 */
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Localization;

namespace Gearhaven.Tests.Localization;

[Collection("Global state")]
public sealed class LocalizedLabelTextTests
{
    private readonly LocalizationManager _manager;

    public LocalizedLabelTextTests()
    {
        Log.ConsoleEnabled = false;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        LocalizationManager.ResetInstance();
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, 0);
        // One tab-separated key and text per line after the header line. "Missing" has no entry,
        // so its case expects an empty text even though the label currently shows "layout".
        _manager = new LocalizationManager(
            "h\nNitros_t1\tDouble for <value> seconds!\nUnit\tsecs\nFact\tone two three four five six seven eight nine\n",
            SystemLanguage.English);
    }

    [Theory]
    [InlineData("Nitros_t1", true, false, "30", false, "layout", false, "Double for 30 seconds!")]
    [InlineData("Nitros_t1", true, false, "30", true, "layout", false, "DOUBLE FOR 30 SECONDS!")]
    [InlineData("Unit", false, true, "{unit}", false, "150 {unit}", false, "150 secs")]
    [InlineData("Unit", false, true, "{unit}", false, "150 secs", false, "150 secs")] // already replaced: a refresh keeps it
    [InlineData("Unit", false, true, "", false, "150 {unit}", false, "150 {unit}")] // nothing to look for
    [InlineData("Fact", false, false, "", false, "", true, "one two three four \nfive six seven eight \nnine")]
    [InlineData("Fact", false, false, "", false, "", false, "one two three four five six seven eight nine")]
    [InlineData("Missing", false, false, "", false, "layout", false, "")]
    public void A_label_text_follows_its_mode(string key, bool valueReplace, bool replacement, string toReplace, bool upper, string current, bool breakLines, string expected)
    {
        Assert.Equal(expected, LocalizedLabelText.Compose(_manager, key, valueReplace, replacement, toReplace, upper, current, breakLines));
    }
}
