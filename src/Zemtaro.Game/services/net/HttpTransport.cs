using System.Net.Http;

namespace Zemtaro.Game.Services;

/// <summary>The end of one HTTP request: a 200 reply with its body, or a failure with its reason.</summary>
public readonly record struct HttpReply(bool Ok, int Status, string Body, string? Failure)
{
    public static HttpReply Failed(string reason, int status = 0) => new(false, status, "", reason);
}

/// <summary>HTTP as the services need it; runs off the main thread, its result is read by the frame loop.</summary>
public interface IHttpTransport
{
    Task<HttpReply> Get(Uri uri, TimeSpan timeout);

    Task<HttpReply> PostForm(Uri uri, IReadOnlyList<KeyValuePair<string, string>> form, TimeSpan timeout);
}

/// <summary>
/// HttpClient with a time limit per request and a body limit: a reply that is not 200, larger than
/// <see cref="MaxBody"/>, refused, cut off or late is a failure, never a body to read.
/// </summary>
public sealed class HttpTransport : IHttpTransport
{
    public const int MaxBody = 1 << 20;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public Task<HttpReply> Get(Uri uri, TimeSpan timeout) => Send(() => new HttpRequestMessage(HttpMethod.Get, uri), timeout);

    public Task<HttpReply> PostForm(Uri uri, IReadOnlyList<KeyValuePair<string, string>> form, TimeSpan timeout) =>
        Send(() => new HttpRequestMessage(HttpMethod.Post, uri) { Content = new FormUrlEncodedContent(form) }, timeout);

    private static async Task<HttpReply> Send(Func<HttpRequestMessage> make, TimeSpan timeout)
    {
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            using var request = make();
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            // Only 200 is a whole reply: 206 carries a part of it, and the other 2xx answers are not it.
            if (status != 200) return HttpReply.Failed("HTTP status " + Engine.Num.Text(status), status);
            if (response.Content.Headers.ContentLength > MaxBody) return HttpReply.Failed("the reply is over 1 MiB", status);
            await using var stream = await response.Content.ReadAsStreamAsync(limit.Token).ConfigureAwait(false);
            var buffer = new MemoryStream();
            var chunk = new byte[16384];
            int read;
            while ((read = await stream.ReadAsync(chunk, limit.Token).ConfigureAwait(false)) > 0)
            {
                buffer.Write(chunk, 0, read);
                if (buffer.Length > MaxBody) return HttpReply.Failed("the reply is over 1 MiB", status);
            }
            var body = new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true).GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
            return new HttpReply(true, status, body, null);
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Failed($"no reply within {Engine.Num.Text((float)timeout.TotalSeconds)} s");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or System.Text.DecoderFallbackException)
        {
            return HttpReply.Failed(error.Message);
        }
    }
}

/// <summary>Whether the device can reach a network: the probe's last answer once there is one, the system before; the settings may force it.</summary>
public static class NetworkReach
{
    /// <summary>The system's answer; tests replace it.</summary>
    public static Func<bool> System { get; set; } = global::System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable;

    public static bool IsReachable => ServiceSettings.Network switch
    {
        NetworkOverride.online => true,
        NetworkOverride.offline => false,
        _ => Reachability.Shared?.Answer(GameScene.Current.Clock.Time) ?? System(),
    };
}
