/*
 * Gathers the handlers attached to the game context's groups and to the static events of four hub
 * types into one flat list. Take reads the private group dictionary first and the hubs' static
 * fields after it, with Field and HubListeners doing the reflection. Both throw when a private
 * field is not found, so a renamed field cannot pass for an absence of listeners.
 */
using System.Reflection;
using Zemtaro.Engine;
using Zemtaro.Engine.Entities;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;

namespace Zemtaro.Game.Tests;

/// <summary>
/// Every listener on the game context's groups and on the event hubs' events, read through reflection
/// because events do not hand out their handlers: who listens is what a leak test needs to see.
/// </summary>
internal static class ListenerCensus
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.NonPublic;
    private static readonly Type[] Hubs = [typeof(GameEvent), typeof(UIEvent), typeof(EventMission), typeof(JoystickCtrl)];
    /// <summary>
    /// An event declared without accessors keeps its handlers in a private field of the same name,
    /// so nameof also gives the field to read.
    /// </summary>
    private static readonly string[] GroupEvents = [nameof(Group<GameEntity>.OnEntityAdded), nameof(Group<GameEntity>.OnEntityRemoved), nameof(Group<GameEntity>.OnEntityUpdated)];

    public static List<Delegate> Take(GameContext game)
    {
        var all = new List<Delegate>();
        var groups = (System.Collections.IDictionary)Field(typeof(Context<GameEntity>), "_groups").GetValue(game)!;
        // An event nobody listens to holds null, which the type pattern skips.
        foreach (Group<GameEntity> group in groups.Values)
            foreach (var name in GroupEvents)
                if (Field(typeof(Group<GameEntity>), name).GetValue(group) is Delegate handlers) all.AddRange(handlers.GetInvocationList());
        foreach (var hub in Hubs)
            foreach (var f in hub.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                if (f.GetValue(null) is IListenerList list) all.AddRange(HubListeners(list));
        return all;
    }

    private static Delegate[] HubListeners(IListenerList list)
    {
        // GetField does not return private fields inherited from a base class, so the search
        // climbs one type at a time.
        for (var t = list.GetType(); t != null; t = t.BaseType)
            if (t.GetField("_listeners", Instance) is { } f) return (Delegate[])f.GetValue(list)!;
        throw new InvalidOperationException("no listener array in " + list.GetType().Name);
    }

    private static FieldInfo Field(Type type, string name) =>
        type.GetField(name, Instance) ?? throw new InvalidOperationException("no field " + name + " in " + type.Name);
}
