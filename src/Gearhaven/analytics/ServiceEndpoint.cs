namespace Gearhaven.Analytics;

/// <summary>
/// One service's key and collector address. Both are secrets of a kind: they come from the
/// settings file only and never appear in a log line (hence the blunt <see cref="ToString"/>).
/// </summary>
public sealed class ServiceEndpoint
{
    public ServiceEndpoint(string key, Uri? collector)
    {
        Key = key;
        Collector = collector;
    }

    public static ServiceEndpoint None { get; } = new(string.Empty, null);

    /// <summary>The key the service issued to the game; sent with each batch, never logged.</summary>
    public string Key { get; }

    /// <summary>Where batches are posted; none means the events stay on this machine.</summary>
    public Uri? Collector { get; }

    public override string ToString() => "ServiceEndpoint(" + (Collector is null ? "local only" : "uploads") + ")";
}
