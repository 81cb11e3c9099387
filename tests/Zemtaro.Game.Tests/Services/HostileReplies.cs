using System.Text;
using Zemtaro.Tests;

namespace Zemtaro.Game.Tests.Services;

/// <summary>
/// Generated answers of a hostile or broken configuration server, from one seed: cut bodies, members of the
/// wrong type, NaN and huge numbers, lone surrogates, bad status lines and headers, and a few slow or
/// silent servers (<see cref="Stalls"/>), which cost a time-out each.
/// </summary>
public static class HostileReplies
{
    public const string Sound = """{"conf":{"noadtime":1,"gift_time":"30","AdBreak_time":2.5,"holdSize":10,"lastVideoWatchDis":"1.5","OfflineRV_Switch":0,"gameModeSwitch":1,"moveSpeed":12,"delayTime":2,"AdsSureSwitch":1},"country":"US"}""";

    /// <summary>One answer in this many stalls the request until its time-out.</summary>
    public const int Stalls = 40;

    private static readonly string[] Members =
        ["noadtime", "noadday", "interadsinteral", "interadscount", "gift_time", "AdBreak", "AdBreak_time", "qvnoadsinterval", "holdSize",
         "lastVideoWatchDis", "interChangeToVideoIntervalTime", "OfflineRV_Switch", "gameModeSwitch", "Flow_Switch_Self", "moveSpeed", "delayTime"];

    private static readonly string[] Values =
        ["null", "true", "[]", "{}", "\"\"", "\"x\"", "[1,[2]]", "{\"a\":1}", "\"NaN\"", "\"Infinity\"", "\"-Infinity\"", "1e40", "-1e40", "\"1e309\"",
         "2147483647", "-2147483648", "99999999999", "-1", "0", "12.5", "\"12\"", "3", "33", "34", "101", "86401", "\"\\ud800\"", "\"a\\udc00\""];

    private static readonly string[] BadHeads =
    [
        "HTTP/1.1 abc X\r\n\r\n",
        "garbage\r\n\r\n",
        "HTTP/1.1 200\r\n\r\n{}",
        "HTTP/9.9 200 OK\r\nContent-Length: 2\r\n\r\n{}",
        "HTTP/1.1 999 X\r\nContent-Length: 2\r\n\r\n{}",
        "HTTP/1.1 200 OK\r\nContent-Length: 99999\r\n\r\n{\"conf\":{}}",
        "HTTP/1.1 200 OK\r\nContent-Length: -5\r\n\r\n{}",
        "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nContent-Length: 7\r\n\r\n{}",
        "HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\nzz\r\n{}\r\n",
        "HTTP/1.1 200 OK\r\nContent-Type: application/json; charset=nothing\r\nContent-Length: 2\r\n\r\n{}",
        "HTTP/1.1 200 OK\r\nX-Bad\r\n\r\n{}",
        "HTTP/1.1 302 Found\r\nLocation: http://127.0.0.1:1/\r\nContent-Length: 0\r\n\r\n",
        "",
    ];

    public static ScriptedReply Next(Random random, int i, int timeoutMs)
    {
        if (i % Stalls == Stalls - 1)
            return i / Stalls % 2 == 0
                ? new ScriptedReply(Body: Sound, DelayMs: timeoutMs * 3) // slow
                : new ScriptedReply(DelayMs: 60_000); // silent until the server closes
        return (i % 8) switch
        {
            0 => new ScriptedReply(Body: Sound[..random.Next(Sound.Length)]),
            1 or 2 => new ScriptedReply(Body: Replace(random, Sound)),
            3 => new ScriptedReply(Body: Surrogate(random)),
            4 => new ScriptedReply { RawReply = Encoding.ASCII.GetBytes(BadHeads[random.Next(BadHeads.Length)]) },
            5 => new ScriptedReply(Status: random.Next(3) switch { 0 => 204, 1 => 206, _ => 299 }, Body: Sound),
            6 => new ScriptedReply(Drop: true),
            _ => new ScriptedReply(Body: Mixed(random)),
        };
    }

    /// <summary>The sound reply with a few members given other values.</summary>
    private static string Replace(Random random, string body)
    {
        var conf = new Dictionary<string, string>();
        for (var k = random.Next(1, 5); k > 0; k--) conf[Members[random.Next(Members.Length)]] = Values[random.Next(Values.Length)];
        return "{\"conf\":{" + string.Join(",", conf.Select(m => $"\"{m.Key}\":{m.Value}")) + "}," + body[(body.IndexOf("\"country\"", StringComparison.Ordinal))..];
    }

    private static string Surrogate(Random random) => random.Next(3) switch
    {
        0 => Sound.Replace("\"US\"", "\"U\\ud800\""),
        1 => Sound.Replace("\"moveSpeed\"", "\"\\udfffmoveSpeed\""),
        _ => Sound.Replace("\"30\"", "\"\\ud800\\ud800\""),
    };

    /// <summary>A reply of in-range and out-of-range values of every member, so that sound replies apply and are kept too.</summary>
    private static string Mixed(Random random) =>
        "{\"conf\":{" + string.Join(",", Members.Select(m => $"\"{m}\":{(random.Next(16) == 0 ? Values[random.Next(Values.Length)] : InRange(random, m))}")) + "}}";

    private static string InRange(Random random, string member) => member switch
    {
        "moveSpeed" => Engine.Num.Text(random.Next(5, 34)),
        "delayTime" => Engine.Num.Text(random.Next(0, 11)),
        "holdSize" => Engine.Num.Text(random.Next(0, 101)),
        "AdBreak_time" or "lastVideoWatchDis" => Engine.Num.Text(random.NextSingle() * 10),
        _ => Engine.Num.Text(random.Next(0, 2)),
    };
}
