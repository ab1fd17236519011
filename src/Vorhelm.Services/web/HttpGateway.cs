using System.Text;

namespace Vorhelm.Services;

/// <summary>The game's HTTP client. Addresses that begin with <c>local://</c> stay in the process, the rest go to the network.</summary>
public sealed class HttpGateway(LocalServer server, TimeProvider time)
{
    /// <summary>Generous, and only there so that nothing waits for ever on a server that never answers.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);

    private const int ChunkBytes = 16 * 1024;

    // Invokers, not HttpClient: that hops to the thread pool, which would make a scripted run unrepeatable.
    private static readonly Lazy<HttpMessageInvoker> Network = new(() =>
        new HttpMessageInvoker(new SocketsHttpHandler())
    );
    private readonly HttpMessageInvoker local = new(server);

    public static HttpContent Json(string text) =>
        new ByteArrayContent(Encoding.UTF8.GetBytes(text)) { Headers = { ContentType = new("application/json") } };

    public Task<WebReply> GetAsync(string address, TimeSpan? timeout = null) =>
        SendAsync(HttpMethod.Get, address, timeout: timeout);

    /// <summary>Never throws for what the network or the server does: that is in the reply.</summary>
    public async Task<WebReply> SendAsync(
        HttpMethod method,
        string address,
        HttpContent? body = null,
        string? bearerToken = null,
        TimeSpan? timeout = null,
        DownloadProgress? progress = null
    )
    {
        using var patience = new CancellationTokenSource(timeout ?? DefaultTimeout, PatienceClock(address));
        try
        {
            using var request = new HttpRequestMessage(method, new Uri(address, UriKind.Absolute)) { Content = body };
            if (bearerToken is not null)
                request.Headers.Add("Authorization", "Bearer " + bearerToken);

            var transport = request.RequestUri!.Scheme == LocalServer.Scheme ? local : Network.Value;
            using var response = await transport.SendAsync(request, patience.Token);
            var text = await Download(response.Content, progress, patience.Token);
            var error = response.IsSuccessStatusCode
                ? ""
                : $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}";
            return new WebReply(response.StatusCode, text, error);
        }
        catch (OperationCanceledException)
        {
            return new WebReply(null, "", "Request timeout");
        }
        catch (FormatException)
        {
            // Its message would quote the token.
            return new WebReply(null, "", "Malformed address or token");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or NotSupportedException)
        {
            return new WebReply(null, "", error.Message);
        }
    }

    // A server on the network answers in the world's time, however fast the game's own clock runs in a headless run;
    // the stand-ins answer in the game's.
    private TimeProvider PatienceClock(string address) =>
        address.StartsWith(LocalServer.Scheme + ":", StringComparison.Ordinal) ? time : TimeProvider.System;

    private static async Task<string> Download(
        HttpContent content,
        DownloadProgress? progress,
        CancellationToken cancel
    )
    {
        using var source = await content.ReadAsStreamAsync(cancel);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            if (content.Headers.ContentLength is > 0 and var total)
                progress?.Fraction = (float)received.Length / total;
        }

        return Encoding.UTF8.GetString(received.GetBuffer(), 0, (int)received.Length);
    }
}
