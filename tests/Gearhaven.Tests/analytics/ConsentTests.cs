/*
 * Checks what consent allows: how the stored answers are read, what withdrawal stops and erases,
 * and that nothing is written before an answer. Each test opens an AnalyticsTestWorld, changes
 * consent through the stored keys or SetConsent, reports events and looks at the journals. The
 * world swaps static state, so the tests share a collection and run one at a time.
 */
using Gearhaven.Analytics;
using Gearhaven.Engine.Prefs;

namespace Gearhaven.Tests.Analytics;

[Collection("Global state")]
public sealed class ConsentTests
{
    [Theory]
    [InlineData(null, null, null, false, false)]
    [InlineData(1, 1, null, false, false)] // flags without an answered dialog are not consent
    [InlineData(1, 0, 1, true, false)]
    [InlineData(0, 1, 1, false, true)]
    [InlineData(2, 7, 1, false, false)] // anything but an explicit 1 is no
    public void Consent_is_read_from_the_three_stored_keys(int? analytics, int? adverts, int? answered, bool analyticsGranted, bool advertsGranted)
    {
        using var world = new AnalyticsTestWorld(consent: false);
        // The keys are written after the world has opened, so the service must read them from the
        // current store when asked.
        Set(ConsentService.AnalyticsOnKey, analytics);
        Set(ConsentService.AdvertOnKey, adverts);
        Set(ConsentService.HasUserConsentedKey, answered);

        Assert.Equal(analyticsGranted, AnalyticsServices.Consent.IsAnalyticsConsentGranted);
        Assert.Equal(advertsGranted, AnalyticsServices.Consent.IsAdvertConsentGranted);
    }

    /// <summary>
    /// The names are pinned as text because stored answers are found under them; a renamed key
    /// would lose the player's answer.
    /// </summary>
    [Fact]
    public void The_reset_keeps_exactly_the_three_consent_keys() =>
        Assert.Equal(["GDPR_AnalyticsOn", "GDPR_AdvertOn", "GDPR_HasUserConsented"], ConsentService.StoredKeys);

    [Fact]
    public void Withdrawing_analytics_consent_stops_reports_and_forgets_the_attribution_data()
    {
        using var world = new AnalyticsTestWorld();
        DDNAAnalyticsIntegration.DDNAEvent_RewardVideo("nitros", false);
        // One call makes three records, one each for ddna, facebook and adjust.
        Assert.Equal(3, world.Recorded().Count);

        AnalyticsServices.Consent.SetConsent(analytics: false, adverts: false);
        // Neither of these calls may add a record, which the service list below proves.
        DDNAAnalyticsIntegration.DDNAEvent_RewardVideo("nitros", false);
        FireBaseAnalyticsIntegration.LogEvent(FirebaseEventNames.Store_Open);

        // The attribution service forgot this device; the other records from before stay.
        Assert.Equal(["ddna", "facebook"], world.Recorded().Select(r => r.Service));
        // The adjust journal itself must be gone, not merely empty.
        Assert.False(File.Exists(AnalyticsFiles.JournalPath(world.AnalyticsFolder, AnalyticsServiceNames.Adjust)));
        Assert.False(AnalyticsServices.Attribution.PartnerSharingEnabled);
    }

    [Fact]
    public void Advert_consent_alone_switches_partner_sharing()
    {
        using var world = new AnalyticsTestWorld();
        Assert.True(AnalyticsServices.Attribution.PartnerSharingEnabled);

        AnalyticsServices.Consent.SetConsent(analytics: true, adverts: false);
        // Analytics consent is still on, so the event is recorded although partner sharing is off.
        AdjustIntegration.AFAnalytic_CommonEvent(ADJUST_EVENT_TOKENS.prestige_Xtimes);

        Assert.False(AnalyticsServices.Attribution.PartnerSharingEnabled);
        Assert.Equal(["adjust|prestige_Xtimes|"], world.RecordedText());
    }

    [Fact]
    public void A_player_who_never_answered_leaves_no_analytics_files()
    {
        using var world = new AnalyticsTestWorld(consent: false);
        // Runs each reporting case, so a report that skips the consent check would leave a file.
        foreach (var (report, _) in ReportingCases.All.Values)
        {
            report();
        }

        // A missing folder and an empty one both pass.
        Assert.False(Directory.Exists(world.AnalyticsFolder) && Directory.EnumerateFiles(world.AnalyticsFolder).Any());
    }

    /// <summary>
    /// Null leaves the key unset, which differs from storing 0.
    /// </summary>
    private static void Set(string key, int? value)
    {
        if (value is { } v)
        {
            PlayerPrefs.SetInt(key, v);
        }
    }
}
