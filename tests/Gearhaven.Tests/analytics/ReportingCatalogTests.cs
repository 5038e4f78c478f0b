/*
 * Checks the analytics reporting methods against a shared table of cases, where each key names an
 * operation and holds a call together with the text it should leave behind. A test opens an
 * AnalyticsTestWorld, sets any static AnalyticsServices state it needs, makes the call and reads
 * the records back from the world. The same table feeds the recording test and the no-consent
 * test, and a reflection check keeps it complete as reporters gain methods. The last test looks at
 * failure instead, with one service that throws.
 */
using System.Reflection;
using Gearhaven.Analytics;

namespace Gearhaven.Tests.Analytics;

[Collection("Global state")]
public sealed class ReportingCatalogTests
{
    private static readonly Type[] Reporters =
    [
        typeof(DDNAAnalyticsIntegration), typeof(FacebookAnalyticsIntegration), typeof(AdjustIntegration),
        typeof(FireBaseAnalyticsIntegration), typeof(OrvikKitAnalytics), typeof(AnalyticsGameReports),
    ];

    [Theory]
    [MemberData(nameof(ReportingCases.Names), MemberType = typeof(ReportingCases))]
    public void Each_operation_records_its_event_with_exact_names_types_and_services(string operation)
    {
        using var world = new AnalyticsTestWorld(servicesJson: ReportingCases.ServicesJson);
        AnalyticsServices.GameFacts = ReportingCases.Facts;
        var (report, expected) = ReportingCases.All[operation];

        report();

        Assert.Equal(expected, world.RecordedText());
    }

    [Theory]
    [MemberData(nameof(ReportingCases.Names), MemberType = typeof(ReportingCases))]
    public void Without_analytics_consent_no_operation_records_anything(string operation)
    {
        using var world = new AnalyticsTestWorld(consent: false, servicesJson: ReportingCases.ServicesJson);
        // Adverts allowed but analytics not: still nothing.
        AnalyticsServices.Consent.SetConsent(analytics: false, adverts: true);

        ReportingCases.All[operation].Report();

        Assert.Empty(world.Recorded());
    }

    [Fact]
    public void Every_public_reporting_operation_has_a_case()
    {
        // A key may carry a suffix after '#', so one operation can have several cases:
        // "Type.Method#x" still counts as cover for "Type.Method".
        var covered = ReportingCases.All.Keys.Select(k => k.Split('#')[0]).ToHashSet(StringComparer.Ordinal);
        // Names come from reflection, so a new public static method on a listed reporter fails
        // this test until it has a case. Overloads share one name and Distinct folds them
        // together, so one case is enough for the group. SetGDPRConsent is left out by name.
        var operations = Reporters
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Static).Select(m => t.Name + "." + m.Name))
            .Where(name => name != "AdjustIntegration.SetGDPRConsent")
            .Distinct()
            .ToList();

        var missing = operations.Where(o => !covered.Contains(o)).ToList();
        Assert.True(missing.Count == 0, "Operations without a case: " + string.Join(", ", missing));
    }

    [Fact]
    public void A_failing_service_never_reaches_the_caller()
    {
        using var world = new AnalyticsTestWorld();
        AnalyticsServices.StructuredEvents = new ThrowingService();

        // The structured service throws an IOException on this event. The exception must stop
        // inside the reporting call, and the two other services must still be reached, in the
        // order facebook, adjust.
        var error = Record.Exception(() => DDNAAnalyticsIntegration.DDNAEvent_RewardVideo("nitros", false));

        Assert.Null(error);
        // The other services still got their copy.
        Assert.Equal(["facebook", "adjust"], world.Recorded().Select(r => r.Service));
    }

    private sealed class ThrowingService : IStructuredEventService
    {
        public void RecordEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters) => throw new IOException("disk gone");
    }
}
