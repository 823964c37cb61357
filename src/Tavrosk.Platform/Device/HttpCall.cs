using System.Net.Http.Headers;
using System.Text;

namespace Tavrosk.Platform;

/// <summary>
/// A request that runs in the background, for a routine to wait on. Neither a frame nor the exit ever waits for it:
/// a call that is still open when the run ends is abandoned.
/// </summary>
public sealed class HttpCall
{
    private const int LargestAnswer = 1 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Task<(int Status, string Body)> answer;

    private HttpCall(Func<HttpRequestMessage> makeRequest, bool followsRedirects)
    {
        var runEnded = Run.Current.State<Lifetime>().Ended;
        answer = Task.Run(() => Send(makeRequest, followsRedirects, runEnded));
    }

    public bool IsDone => answer.IsCompleted;

    /// <summary>The answer's status code; 0 until there is one, and when none came.</summary>
    public int Status => IsDone ? answer.Result.Status : 0;

    public string Body => IsDone ? answer.Result.Body : "";
    public bool Succeeded => Status is >= 200 and < 300;

    public static HttpCall Get(string address) =>
        new(() => new HttpRequestMessage(HttpMethod.Get, address), followsRedirects: true);

    /// <summary>
    /// A post goes to the address that was checked, and nowhere else: a redirect is its answer, and so a failure, since
    /// following it would send the record to whatever host the answer names, over whatever scheme.
    /// </summary>
    public static HttpCall PostJson(string address, string json) => new(() => new HttpRequestMessage(HttpMethod.Post, address)
    {
        Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json))
        {
            Headers = { ContentType = new MediaTypeHeaderValue("application/json") },
        },
    }, followsRedirects: false);

    public Wait Answer() => Wait.Until(() => IsDone);

    private static async Task<(int, string)> Send(
        Func<HttpRequestMessage> makeRequest, bool followsRedirects, CancellationToken runEnded)
    {
        try
        {
            // Calls are minutes apart, so there is no connection worth keeping.
            using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = followsRedirects })
            {
                Timeout = Patience, MaxResponseContentBufferSize = LargestAnswer,
            };
            using var request = makeRequest();
            using var response = await client.SendAsync(request, runEnded);
            return ((int)response.StatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(runEnded)));
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException
                                            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return (0, "");
        }
    }

    private sealed class Lifetime : IDisposable
    {
        private readonly CancellationTokenSource source = new();

        public CancellationToken Ended => source.Token;

        public void Dispose() => source.Cancel();
    }
}
