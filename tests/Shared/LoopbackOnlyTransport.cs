/*
 * Checks the host of each request before handing it to a real HttpTransport: loopback requests
 * pass through unchanged, while others never reach it, are noted in Refused and get a failed reply
 * instead of an exception.
 */
using Zemtaro.Game;
using Zemtaro.Game.Services;

namespace Zemtaro.Tests;

/// <summary>The real transport, refusing every host but this machine: no test talks past loopback.</summary>
public sealed class LoopbackOnlyTransport : IHttpTransport
{
    private readonly HttpTransport _inner = new();

    public List<Uri> Refused { get; } = [];

    public Task<HttpReply> Get(Uri uri, TimeSpan timeout) => Allowed(uri) ? _inner.Get(uri, timeout) : Refuse(uri);

    public Task<HttpReply> PostForm(Uri uri, IReadOnlyList<KeyValuePair<string, string>> form, TimeSpan timeout) =>
        Allowed(uri) ? _inner.PostForm(uri, form, timeout) : Refuse(uri);

    /// <summary>
    /// Compares literal text, so "localhost" and "::1" are refused too.
    /// </summary>
    private static bool Allowed(Uri uri) => uri.Host == "127.0.0.1";

    private Task<HttpReply> Refuse(Uri uri)
    {
        // List is not built for concurrent adds, and requests may overlap.
        lock (Refused) Refused.Add(uri);
        return Task.FromResult(HttpReply.Failed("the test transport refuses " + uri.Host));
    }
}
