using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Tavrosk.Tests;

/// <summary>A real HTTP server on this machine, which keeps what it is sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    /// <param name="answer">Fills in the response. Without it, every request gets an empty 200.</param>
    public LoopbackServer(Action<HttpListenerRequest, HttpListenerResponse>? answer = null)
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public string Address { get; }
    public ConcurrentQueue<(string Method, string Path, string? ContentType, string Body)> Requests { get; } = new();

    /// <summary>Plays frames until something has happened that takes real time, on another thread.</summary>
    public static void Await(HeadlessHost host, Func<bool> condition)
    {
        for (var turns = 0; !SpinWait.SpinUntil(condition, millisecondsTimeout: 20); turns++)
        {
            Assert.True(turns < 1500, "The background work did not end.");
            host.Step();
        }
    }

    public void Dispose() => listener.Close();

    private void Serve(Action<HttpListenerRequest, HttpListenerResponse>? answer)
    {
        while (listener.IsListening)
        {
            try
            {
                var context = listener.GetContext();
                var request = context.Request;
                Requests.Enqueue((request.HttpMethod, request.RawUrl!, request.ContentType,
                    new StreamReader(request.InputStream).ReadToEnd()));
                answer?.Invoke(request, context.Response);
                context.Response.Close();
            }
            catch (Exception failure) when (failure is HttpListenerException or IOException or InvalidOperationException)
            {
                // The client hung up, or the test is over.
            }
        }
    }
}
