/*
 * Runs a small HTTP server inside the test process, so that sending of event batches can be tested
 * without a network. A test picks a port with FreePort, starts the collector with StartOn and
 * gives Address to the sender. A background loop parses each batch, queues it when the chosen
 * answer is OK, and replies with that answer. Dispose stops the listener, which also ends the
 * loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Gearhaven.Tests.Analytics;

/// <summary>A collector on 127.0.0.1 that keeps what it was sent and answers with a chosen status.</summary>
internal sealed class LocalCollector : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Task _loop;

    private LocalCollector(int port)
    {
        Port = port;
        _listener.Prefixes.Add("http://127.0.0.1:" + port + "/");
        _listener.Start();
        // Started only after the listener, because the loop leaves at once when IsListening is
        // false.
        _loop = Task.Run(ServeAsync);
    }

    public int Port { get; }

    /// <summary>
    /// Read for each request, so a test can refuse batches for a while and then accept them.
    /// </summary>
    public HttpStatusCode Answer { get; set; } = HttpStatusCode.OK;

    /// <summary>Every request: the service key header and the event names of its batch, in order.</summary>
    public ConcurrentQueue<(string? Key, string Service, string[] Events)> Requests { get; } = new();

    public static int FreePort()
    {
        // Port 0 lets the system choose a free port; the probe is stopped so that a collector can
        // bind to it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>
    /// Needs only the port, so a sender can be given the address before a collector listens there.
    /// </summary>
    public static string Address(int port) => "http://127.0.0.1:" + port + "/collect/";

    public static LocalCollector StartOn(int port) => new(port);

    public void Dispose()
    {
        // Stopping makes the pending GetContextAsync throw, which the loop takes as its signal to
        // return; the wait is limited to five seconds.
        _listener.Stop();
        _listener.Close();
        try
        {
            _loop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }
    }

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            using (var body = await JsonDocument.ParseAsync(context.Request.InputStream).ConfigureAwait(false))
            {
                // Copied into an array here because the JSON elements can't be read once the
                // document is disposed.
                var events = body.RootElement.GetProperty("events").EnumerateArray().Select(e => e.GetProperty("event").GetString()!).ToArray();
                // Refused batches are not queued, so one that is refused and later resent appears
                // once. Queuing comes before the reply, so a sender that has seen OK finds its
                // batch already in Requests.
                if (Answer == HttpStatusCode.OK)
                {
                    Requests.Enqueue((context.Request.Headers["X-Service-Key"], body.RootElement.GetProperty("service").GetString()!, events));
                }
            }

            context.Response.StatusCode = (int)Answer;
            context.Response.Close();
        }
    }
}
