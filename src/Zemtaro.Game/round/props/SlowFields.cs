using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Round;

/// <summary>
/// The heads a slow field holds. A head is slowed once, by the first field it enters (its
/// <c>InPropSpeedDown</c> names that holder); a head inside two fields is listed by both and slowed once;
/// whichever field lets it go gives the speed back, and the other takes it again at its next look.
/// </summary>
public static class SlowFields
{
    private static readonly List<CircleCollider> Found = new(32);
    private static readonly List<GameEntity> Inside = new(32);
    private static readonly Stack<List<EntityRef<GameEntity>>> SpareLists = new();

    /// <summary>An empty list for a new field's heads: one an ended field gave back, or a new one.</summary>
    public static List<EntityRef<GameEntity>> NewList() => SpareLists.TryPop(out var list) ? list : new List<EntityRef<GameEntity>>(8);

    /// <summary>Makes spare lists until <paramref name="fields"/> wait, one for each field that may run at once.</summary>
    public static void Reserve(int fields)
    {
        while (SpareLists.Count < fields) SpareLists.Push(new List<EntityRef<GameEntity>>(8));
    }

    /// <summary>Empties the scratch lists, as a fresh process has them.</summary>
    internal static void Forget()
    {
        Found.Clear();
        Inside.Clear();
        SpareLists.Clear();
    }

    /// <summary>One look of the holder's field: heads that left are released, heads that came in are slowed.</summary>
    public static void Evaluate(GameEntity holder)
    {
        var field = holder.propSpeedDown;
        var list = field.otherEntites;
        Inside.Clear();
        var scene = GameScene.Current;
        var centre = holder.hasDisplayObject && holder.displayObject.value is { Destroyed: false } o ? o.Transform.Position : holder.position.value;
        scene.Contacts.OverlapCircle(new System.Numerics.Vector2(centre.X, centre.Y), field.radius, LayerCtrl.init().PlayerMask, Found);
        foreach (var c in Found)
            if (c.GameObject.GetEntity() is { } head && head != holder && head.isPlayer) Inside.Add(head);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].Entity is { } listed && Inside.Contains(listed)) continue;
            Release(list[i].Entity);
            list.RemoveAt(i);
        }
        foreach (var head in Inside)
        {
            if (!head.hasInPropSpeedDown)
            {
                head.AddInPropSpeedDown(holder);
                EffectBases.Slow(head, field.downSpeed);
            }
            if (!Contains(list, head)) list.Add(head);
        }
        Inside.Clear();
        Found.Clear();
    }

    /// <summary>Ends the holder's field: every head it lists gets its speed back, and the effect goes.</summary>
    public static void End(GameEntity holder)
    {
        var field = holder.propSpeedDown;
        foreach (var other in field.otherEntites) Release(other.Entity);
        var list = field.otherEntites;
        list.Clear();
        holder.RemovePropSpeedDown();
        SpareLists.Push(list);
        if (holder.hasPropType) holder.ReplacePropType(PropType.None);
    }

    private static void Release(GameEntity? head)
    {
        if (head is not { hasInPropSpeedDown: true }) return;
        head.RemoveInPropSpeedDown();
        EffectBases.SlowEnds(head);
    }

    private static bool Contains(List<EntityRef<GameEntity>> list, GameEntity head)
    {
        foreach (var r in list)
            if (r.Entity == head) return true;
        return false;
    }
}

/// <summary>Looks at each holder's slow field every frame while it runs, and ends it when its time is over.</summary>
public sealed class PropSpeedDownSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PropSpeedDown))
{
    protected override bool Filter(GameEntity entity) => entity.hasPropSpeedDown;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var holder in entities)
        {
            if (holder.propSpeedDown.holdOnTime > 0) SlowFields.Evaluate(holder);
            else SlowFields.End(holder);
        }
    }
}
