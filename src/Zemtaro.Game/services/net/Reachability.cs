using System.Net.NetworkInformation;
using System.Net.Sockets;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// One answer, for the whole run, to "can the device reach the network": a probe started at launch off the
/// main thread (a TCP connect to the configuration server, or with none set, any interface up besides
/// loopback). The network prompt and the remote configuration both ask it; the settings' override wins.
/// </summary>
public sealed class Reachability
{
    private readonly Task<bool> _probe;
    private readonly double _startedAt;
    private readonly double _timeoutSeconds;

    private Reachability(Task<bool> probe, double startedAt, double timeoutSeconds)
    {
        _probe = probe;
        _startedAt = startedAt;
        _timeoutSeconds = timeoutSeconds;
    }

    /// <summary>The run's probe, once started.</summary>
    public static Reachability? Shared { get; internal set; }

    /// <summary>Starts the run's probe (once) at the engine time <paramref name="now"/>; tests pass a probe of their own.</summary>
    public static Reachability Start(double now, Func<Task<bool>>? probe = null)
    {
        var timeout = ServiceSettings.HttpTimeout.TotalSeconds;
        return Shared ??= new Reachability(Task.Run(probe ?? (() => Probe(ServiceSettings.ConfigServer, TimeSpan.FromSeconds(timeout)))), now, timeout);
    }

    /// <summary>True or false once known at <paramref name="now"/> (the override at once; no answer within the timeout is false); null while waiting.</summary>
    public bool? Answer(double now) => ServiceSettings.Network switch
    {
        NetworkOverride.online => true,
        NetworkOverride.offline => false,
        _ => _probe.IsCompletedSuccessfully ? _probe.Result
            : _probe.IsCompleted || now - _startedAt >= _timeoutSeconds ? false
            : null,
    };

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
