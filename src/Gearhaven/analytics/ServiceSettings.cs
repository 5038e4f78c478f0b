namespace Gearhaven.Analytics;

/// <summary>
/// The analytics services' settings, read from services.json in the data folder. Every value
/// has a default that works offline on a fresh machine: no collector (events stay in
/// analytics/*.jsonl), empty keys, each attribution token equal to its role name.
/// <code>
/// {
///   "uploadIntervalSeconds": 60,      // 5..3600
///   "uploadTimeoutSeconds": 5,        // 1..30
///   "uploadBatchSize": 100,           // 1..1000 events per post
///   "services": {
///     "ddna":     { "key": "", "collectorUrl": "" },   // http(s) address, empty = local only
///     "facebook": { "key": "", "collectorUrl": "" },
///     "adjust":   { "key": "", "collectorUrl": "" },
///     "firebase": { "key": "", "collectorUrl": "" }
///   },
///   "adjustEventTokens": { "vehicle_status": "abc123", ... }
/// }
/// </code>
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    public static ServiceSettings Defaults { get; } = new();

    public TimeSpan UploadInterval { get; init; } = TimeSpan.FromSeconds(60);

    public TimeSpan UploadTimeout { get; init; } = TimeSpan.FromSeconds(5);

    public int UploadBatchSize { get; init; } = 100;

    public IReadOnlyDictionary<string, ServiceEndpoint> Endpoints { get; init; } = new Dictionary<string, ServiceEndpoint>(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> AdjustEventTokens { get; init; } = new Dictionary<string, string>(StringComparer.Ordinal);

    public ServiceEndpoint EndpointOf(string service) => Endpoints.TryGetValue(service, out var e) ? e : ServiceEndpoint.None;

    public bool AnyCollector => Endpoints.Values.Any(e => e.Collector is not null);
}
