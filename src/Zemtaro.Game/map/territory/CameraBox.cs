using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Map;

/// <summary>
/// The cell rectangle the camera sees, read once per run from the camera entities (the last one
/// read wins; with none the previous values stand). Cells that change inside it animate; outside
/// it they are shown finished at once.
/// </summary>
public struct CameraBox
{
    public CellBox cells;

    public void Read(Group<GameEntity> cameras)
    {
        var all = cameras.GetEntities();
        for (var i = 0; i < all.Length; i++)
        {
            if (!all[i].hasCameraBoundary) continue;
            var b = all[i].cameraBoundary;
            cells = new CellBox { minX = (int)b.minX.X, maxX = (int)b.maxX.X, minY = (int)b.minY.Y, maxY = (int)b.maxY.Y };
        }
    }

    public readonly bool Contains(int x, int y) => cells.Contains(x, y);
}
