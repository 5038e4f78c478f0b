using System.Text.Json;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Game;

/// <summary>
/// Remote variables fetched once from an https address (a JSON object of key → string) with a short
/// time-out. A slow, failing or oversized answer is logged and answers nothing for every key, so the
/// game starts on its defaults instead of waiting.
/// </summary>
public sealed class HttpRemoteVariables : IRemoteVariableService
{
    /// <summary>Answers larger than this are refused.</summary>
    public const int MaxAnswerBytes = 256 * 1024;

    private readonly Uri m_address;
    private readonly TimeSpan m_timeout;
    private readonly HttpMessageHandler? m_handler;
    private Dictionary<string, string>? m_values;

    public HttpRemoteVariables(Uri address, TimeSpan? timeout = null, HttpMessageHandler? handler = null)
    {
        m_address = address;
        m_timeout = timeout ?? TimeSpan.FromSeconds(2);
        m_handler = handler;
    }

    /// <summary>Only https addresses (and http to this machine, for testing a local server) are fetched.</summary>
    public static bool IsAllowedAddress(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    public string? GetValue(string key)
    {
        m_values ??= Fetch();
        return m_values.TryGetValue(key, out var value) ? value : null;
    }

    private Dictionary<string, string> Fetch()
    {
        if (!IsAllowedAddress(m_address))
        {
            Log.Warn("Remote variables address " + m_address + " is not https; not fetched");
            return [];
        }

        try
        {
            using var client = m_handler is null ? new HttpClient() : new HttpClient(m_handler, disposeHandler: false);
            client.Timeout = m_timeout;
            client.MaxResponseContentBufferSize = MaxAnswerBytes;
            var text = client.GetStringAsync(m_address).GetAwaiter().GetResult();
            var values = LocalFileRemoteVariables.Parse(text);
            Log.Info("Remote variables: " + values.Count + " keys from " + m_address);
            return values;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or JsonException or InvalidOperationException)
        {
            Log.Warn("Remote variables from " + m_address + " not available (" + e.Message + "); using the other sources");
            return [];
        }
    }
}
