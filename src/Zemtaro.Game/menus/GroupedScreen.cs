namespace Zemtaro.Game.Menus;

/// <summary>A screen whose root carries a canvas group, read and set through the group's three values.</summary>
public abstract class GroupedScreen : Behaviour
{
    public override Phase Phase => Phase.Interface;

    protected CanvasGroup Group = null!;

    /// <summary>The screen's opacity.</summary>
    public float alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    /// <summary>Whether the screen's widgets act on presses.</summary>
    public bool interactable
    {
        get => Group.Interactable;
        set => Group.Interactable = value;
    }

    /// <summary>Whether the screen stops touches (false lets them through to what lies below).</summary>
    public bool blocksRaycasts
    {
        get => Group.BlocksRaycasts;
        set => Group.BlocksRaycasts = value;
    }
}
