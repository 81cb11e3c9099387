namespace Zemtaro.Game;

// The task-suit screen.
public sealed partial class SnapCharMgr
{
    private void BuildScreen() { }

    private void DestroyScreen() { }
}
