using System.Reflection;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Architecture;

public class RoundStateTests
{
    private const BindingFlags PublicStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly;
    private const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    /// <summary>Public statics of a type that anyone may set: writable fields and properties with a public setter.</summary>
    private static IEnumerable<string> Settable(Type t, BindingFlags flags) =>
        t.GetFields(flags).Where(static f => !f.IsInitOnly && !f.IsLiteral).Select(static f => f.Name)
            .Concat(t.GetProperties(flags).Where(static p => p.SetMethod is { IsPublic: true }).Select(static p => p.Name))
            .Select(n => t.Name + "." + n);

    /// <summary>
    /// The round's flags and the remote settings are read under their names on the controller and the
    /// manager but changed only by their owners' named transitions, so a reader finds every writer by the
    /// method's name. The singletons are the one public static a run sets.
    /// </summary>
    [Fact]
    public void TheRoundFlagsAndTheRemoteSettingsHaveNoPublicSetter()
    {
        string[] singletons = ["GameCtrl.instance", "AdMgr.Instance"];
        var settable = Settable(typeof(GameCtrl), PublicStatics)
            .Concat(Settable(typeof(AdMgr), PublicStatics))
            .Concat(Settable(typeof(RoundState), PublicMembers))
            .Concat(Settable(typeof(RemoteConfig), PublicMembers))
            .Except(singletons)
            .ToList();
        Assert.True(settable.Count == 0, "settable by anyone: " + string.Join(", ", settable));
    }
}
