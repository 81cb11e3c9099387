using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zemtaro.Tests;

/// <summary>One scripted answer: a status and body, after a delay, or a dropped connection.</summary>
public sealed record ScriptedReply(int Status = 200, string Body = "", int DelayMs = 0, bool Drop = false)
{
    public byte[]? RawBody { get; init; }

    /// <summary>The whole answer as sent, status line and headers included, in place of the scripted ones.</summary>
    public byte[]? RawReply { get; init; }
}

/// <summary>A request the server saw: method, path with query, and body.</summary>
public sealed record SeenRequest(string Method, string Target, string Body);

/// <summary>
/// An HTTP server on 127.0.0.1 for tests: answers each request with the next scripted reply (the last
/// one repeats), records what it saw, one connection per request.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener;
    private readonly ConcurrentQueue<ScriptedReply> _script = new();
    private readonly CancellationTokenSource _stop = new();
    private ScriptedReply _last = new();

    public LoopbackServer(params ScriptedReply[] replies) : this(0, replies) { }

    /// <summary>A server on a given port, such as one <see cref="ClosedPort"/> found free a while ago.</summary>
    public LoopbackServer(int port, params ScriptedReply[] replies)
    {
        _listener = new TcpListener(IPAddress.Loopback, port);
        foreach (var r in replies) _script.Enqueue(r);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public Uri Address => new($"http://127.0.0.1:{Port}");

    public ConcurrentQueue<SeenRequest> Requests { get; } = new();

    public void Then(params ScriptedReply[] replies)
    {
        foreach (var r in replies) _script.Enqueue(r);
    }

    /// <summary>A port nothing listens on: connecting to it is refused.</summary>
    public static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch (Exception) { return; }
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var head = new StringBuilder();
                var buffer = new List<byte>();
                var one = new byte[1];
                while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
                {
                    if (await stream.ReadAsync(one, _stop.Token) == 0) return;
                    head.Append((char)one[0]);
                }
                var lines = head.ToString().Split("\r\n");
                var first = lines[0].Split(' ');
                var length = 0;
                foreach (var line in lines)
                    if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)) length = int.Parse(line[15..].Trim());
                var body = new byte[length];
                var got = 0;
                while (got < length) got += await stream.ReadAsync(body.AsMemory(got), _stop.Token);
                Requests.Enqueue(new SeenRequest(first[0], first[1], Encoding.UTF8.GetString(body)));
                if (_script.TryDequeue(out var next)) _last = next;
                var reply = _last;
                if (reply.DelayMs > 0) await Task.Delay(reply.DelayMs, _stop.Token);
                if (reply.Drop)
                {
                    client.Client.LingerState = new LingerOption(true, 0);
                    return;
                }
                if (reply.RawReply is { } raw)
                {
                    await stream.WriteAsync(raw, _stop.Token);
                    return;
                }
                var bytes = reply.RawBody ?? Encoding.UTF8.GetBytes(reply.Body);
                var header = $"HTTP/1.1 {reply.Status} X\r\nContent-Type: application/json\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(header), _stop.Token);
                await stream.WriteAsync(bytes, _stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException) { }
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }
}
