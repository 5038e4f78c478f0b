using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Analytics;

/// <summary>
/// The services behind the reporters, one process-wide set. Until <see cref="Open"/> names the
/// data folder every service keeps its events in memory; after it each writes its own
/// analytics/SERVICE.jsonl and, when services.json names a collector, an uploader posts them.
/// Tests may swap any service for their own.
/// </summary>
public static class AnalyticsServices
{
    private static IConsentService s_consent = new ConsentService();

    static AnalyticsServices() => UseMemory();

    /// <summary>The player's consent, asked by every reporter before anything is recorded.</summary>
    public static IConsentService Consent
    {
        get => s_consent;
        set
        {
            s_consent.ConsentChanged -= OnConsentChanged;
            s_consent = value;
            s_consent.ConsentChanged += OnConsentChanged;
        }
    }

    public static IStructuredEventService StructuredEvents { get; set; } = null!;

    public static ISocialEventService SocialEvents { get; set; } = null!;

    public static IAttributionService Attribution { get; set; } = null!;

    public static IAppAnalyticsService AppAnalytics { get; set; } = null!;

    /// <summary>Live game values for the reports that read them; the game sets this when its state is loaded.</summary>
    public static IAnalyticsGameFacts GameFacts { get; set; } = FixedAnalyticsGameFacts.FreshGame;

    public static AnalyticsSession Session { get; private set; } = AnalyticsSession.Start();

    public static ServiceSettings Settings { get; private set; } = ServiceSettings.Defaults;

    /// <summary>The analytics folder once opened on disk, else null.</summary>
    public static string? Folder { get; private set; }

    public static AnalyticsUploader? Uploader { get; private set; }

    private static IReadOnlyList<IEventJournal> Journals { get; set; } = [];

    /// <summary>
    /// Opens the services in DATA/analytics for a new session: reads services.json, applies the
    /// attribution tokens and consent, and starts the uploader when a collector is set.
    /// </summary>
    public static void Open(string dataFolder, bool startUploader = true)
    {
        Shutdown();
        Settings = ServiceSettingsLoader.Load(dataFolder);
        foreach (var role in ADJUST_EVENT_TOKENS.Apply(Settings.AdjustEventTokens))
        {
            Log.Warn("Analytics: unknown attribution token role \"" + role + "\" in " + ServiceSettings.FileName + " ignored");
        }

        Folder = AnalyticsFiles.Folder(dataFolder);
        Session = AnalyticsSession.Start();
        var journals = AnalyticsServiceNames.All.Select(s => new JsonLinesEventJournal(s, Folder, Session)).ToArray();
        Use(journals);
        Consent = s_consent;
        if (Settings.AnyCollector)
        {
            var attribution = Attribution;
            Uploader = new AnalyticsUploader(journals, Settings, Consent, () => attribution.PartnerSharingEnabled);
            if (startUploader)
            {
                Uploader.Start();
            }
        }

        AdjustIntegration.SetGDPRConsent();
        Log.Info("Analytics: session " + Session.Id + " recording to " + Folder);
    }

    /// <summary>Keeps every service's events in memory (the state before <see cref="Open"/>); returns the journals by service.</summary>
    public static IReadOnlyDictionary<string, MemoryEventJournal> UseMemory()
    {
        Shutdown();
        Session = AnalyticsSession.Start();
        var journals = AnalyticsServiceNames.All.Select(s => new MemoryEventJournal(s, Session)).ToArray();
        Use(journals);
        Consent = s_consent;
        return journals.ToDictionary(j => j.Service, StringComparer.Ordinal);
    }

    /// <summary>Stops the uploader and closes the files; later reports are kept in memory only.</summary>
    public static void Close() => UseMemory();

    private static void Shutdown()
    {
        Uploader?.Dispose();
        Uploader = null;
        foreach (var j in Journals)
        {
            j.Dispose();
        }

        Journals = [];
        Folder = null;
    }

    private static void Use(IReadOnlyList<IEventJournal> journals)
    {
        Journals = journals;
        IEventJournal Of(string service) => journals.First(j => j.Service == service);
        StructuredEvents = new LocalStructuredEventService(Of(AnalyticsServiceNames.Ddna));
        SocialEvents = new LocalSocialEventService(Of(AnalyticsServiceNames.Facebook));
        Attribution = new LocalAttributionService(Of(AnalyticsServiceNames.Adjust));
        AppAnalytics = new LocalAppAnalyticsService(Of(AnalyticsServiceNames.Firebase));
    }

    private static void OnConsentChanged() => AdjustIntegration.SetGDPRConsent();
}
