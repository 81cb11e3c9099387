using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Zemtaro.Game.Services;

/// <summary>
/// Whether the device can reach the network: a probe off the main thread (a TCP connect to the configuration
/// server, or with none set, any interface up besides loopback), started at launch and, while its answer is
/// "unreachable", again every <see cref="RetrySeconds"/> until the network is there. The network prompt and
/// the remote configuration both ask it; the settings' override wins.
/// </summary>
public sealed class Reachability
{
    public const double RetrySeconds = 10;

    private readonly Func<Task<bool>> _probe;
    private readonly double _timeoutSeconds;
    private readonly double _retrySeconds;
    private Task<bool>? _running;
    private double _startedAt;
    private bool? _known;

    private Reachability(Func<Task<bool>> probe, double now, double timeoutSeconds, double retrySeconds)
    {
        _probe = probe;
        _timeoutSeconds = timeoutSeconds;
        _retrySeconds = retrySeconds;
        Launch(now);
    }

    /// <summary>The run's probe, once started.</summary>
    public static Reachability? Shared { get; internal set; }

    /// <summary>
    /// Starts the run's probe (once) at the engine time <paramref name="now"/>; tests pass a probe and a
    /// wait between probes of their own.
    /// </summary>
    public static Reachability Start(double now, Func<Task<bool>>? probe = null, double retrySeconds = RetrySeconds)
    {
        var timeout = ServiceSettings.HttpTimeout.TotalSeconds;
        return Shared ??= new Reachability(probe ?? (() => Probe(ServiceSettings.ConfigServer, TimeSpan.FromSeconds(timeout))), now, timeout, retrySeconds);
    }

    /// <summary>
    /// The last known answer at <paramref name="now"/> (the override at once; no answer within the timeout is
    /// false); null until the first probe answers. An unreachable answer starts the next probe once the wait
    /// since the last one has passed, and stays the answer until that one knows better.
    /// </summary>
    public bool? Answer(double now)
    {
        switch (ServiceSettings.Network)
        {
            case NetworkOverride.online: return true;
            case NetworkOverride.offline: return false;
        }
        if (_running is { } running)
        {
            bool? result = running.IsCompletedSuccessfully ? running.Result
                : running.IsCompleted || now - _startedAt >= _timeoutSeconds ? false
                : null;
            if (result != null)
            {
                _known = result;
                _running = null;
            }
        }
        if (_known == false && _running == null && now - _startedAt >= _retrySeconds) Launch(now);
        return _known;
    }

    private void Launch(double now)
    {
        _startedAt = now;
        _running = Task.Run(_probe);
    }

    /// <summary>A TCP connect to the server's host and port within the timeout; with no server, any interface up besides loopback.</summary>
    public static async Task<bool> Probe(Uri? server, TimeSpan timeout)
    {
        if (server == null) return AnyInterfaceUp();
        try
        {
            using var client = new TcpClient();
            using var stop = new CancellationTokenSource(timeout);
            await client.ConnectAsync(server.Host, server.Port, stop.Token).ConfigureAwait(false);
            return true;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or IOException)
        {
            Log.Info($"Reachability: {server.Host}:{Num.Text(server.Port)} does not answer ({error.Message})");
            return false;
        }
    }

    private static bool AnyInterfaceUp()
    {
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
                if (nic.OperationalStatus == OperationalStatus.Up && nic.NetworkInterfaceType != NetworkInterfaceType.Loopback) return true;
        }
        catch (NetworkInformationException error)
        {
            Log.Info("Reachability: the interfaces cannot be read (" + error.Message + ")");
        }
        return false;
    }
}
