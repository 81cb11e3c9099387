namespace Zemtaro.Engine;

/// <summary>The keys the game listens to; the backend maps its own key codes onto these.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Control,
    Shift,
    V,
    W,
    A,
    S,
    D,
    Count,
}
