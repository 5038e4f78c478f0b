/*
 * Gives analytics tests an isolated world: a temporary data folder, in-memory preferences and a
 * clock set by hand. The constructor replaces the static services and opens them on the folder,
 * unless a test asks to call Open itself. Tests report events through the normal integrations,
 * then read them back from the journal files with Recorded or RecordedText. Since the state is
 * static, tests using it must not overlap, and Dispose must run.
 */
using Gearhaven.Analytics;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Time;

namespace Gearhaven.Tests.Analytics;

/// <summary>
/// A fresh data folder with the analytics services open on it, an in-memory preference store and
/// a stepped wall clock; puts the process-wide state back when disposed.
/// </summary>
internal sealed class AnalyticsTestWorld : IDisposable
{
    /// <summary>
    /// These initialisers run before the constructor body, so they capture the state it is about to
    /// replace.
    /// </summary>
    private readonly IPreferenceStore _previousStore = PlayerPrefs.Store;
    private readonly IWallClock _previousClock = WallClock.Current;
    private readonly bool _previousConsole = Log.ConsoleEnabled;

    public AnalyticsTestWorld(bool consent = true, string? servicesJson = null, bool open = true)
    {
        Log.ConsoleEnabled = false;
        DataFolder = Path.Combine(Path.GetTempPath(), "gearhaven-analytics-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Clock = new ManualWallClock(new DateTime(2026, 3, 14, 9, 26, 53, DateTimeKind.Utc));
        WallClock.Current = Clock;
        AnalyticsServices.Consent = new ConsentService();
        // The settings file has to be in the folder before Open is called on it.
        if (servicesJson is not null)
        {
            File.WriteAllText(Path.Combine(DataFolder, ServiceSettings.FileName), servicesJson);
        }

        // Consent is given before Open, so the services start with the answer already stored.
        if (consent)
        {
            AnalyticsServices.Consent.SetConsent(analytics: true, adverts: true);
        }

        if (open)
        {
            Open();
        }
    }

    public string DataFolder { get; }

    public string AnalyticsFolder => AnalyticsFiles.Folder(DataFolder);

    public ManualWallClock Clock { get; }

    /// <summary>
    /// The uploader stays off, so tests only read what was written to the folder.
    /// </summary>
    public void Open() => AnalyticsServices.Open(DataFolder, startUploader: false);

    /// <summary>Every recorded event of every service, read back from the files, in the order reported.</summary>
    public IReadOnlyList<AnalyticsRecord> Recorded() =>
        [.. AnalyticsServiceNames.All.SelectMany(s => AnalyticsJournalReader.Read(AnalyticsFolder, s)).OrderBy(r => r.TimeUtc).ThenBy(r => r.Sequence)];

    /// <summary>
    /// Events with equal times are ordered by Sequence, which matters while the clock stands still.
    /// An event without parameters ends in a bar, as in "adjust|prestige_Xtimes|".
    /// </summary>
    public IReadOnlyList<string> RecordedText() => [.. Recorded().Select(Describe)];

    /// <summary>service|event|name:type=value;... with the value as the service's text.</summary>
    public static string Describe(AnalyticsRecord r) =>
        r.Service + "|" + r.Name + "|" + string.Join(";", r.Parameters.Select(p => p.Name + ":" + EventLineCodec.TypeName(p.Value.Kind) + "=" + p.Value.ToText()));

    public void Dispose()
    {
        // The services move to memory before their folder is deleted below.
        AnalyticsServices.UseMemory();
        AnalyticsServices.GameFacts = FixedAnalyticsGameFacts.FreshGame;
        ADJUST_EVENT_TOKENS.Apply(new Dictionary<string, string>());
        PlayerPrefs.Store = _previousStore;
        WallClock.Current = _previousClock;
        Log.ConsoleEnabled = _previousConsole;
        AnalyticsServices.Consent = new ConsentService();
        try
        {
            // A folder that cannot be deleted because of an IOException is left behind and does
            // not fail the test.
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
