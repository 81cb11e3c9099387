using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Map;

/// <summary>
/// Tiles the background under the map: one tile holds 8 columns by 9 rows of cells, so the tiles'
/// cells line up with the grid's. Only tiles within a screen's margin of the view are drawn.
/// </summary>
public sealed class CreateMapSystem : IExecuteSystem
{
    public const int ColumnsPerTile = 8, RowsPerTile = 9;

    /// <summary>The colours of the background picture's cells and the grout between them; the board stands in where the picture is missing.</summary>
    public static readonly Rgba Board = new(0xEC, 0xF0, 0xF6), Grout = new(0xD6, 0xDD, 0xE8);

    private readonly Group<GameEntity> _backgrounds;
    private readonly List<GameEntity> _buffer = [];

    public CreateMapSystem(Contexts contexts) =>
        _backgrounds = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.MapBackGround, GameMatcher.MapSize, GameMatcher.Scale, GameMatcher.Material));

    public void Execute()
    {
        if (_backgrounds.Count == 0) return;
        var grid = MapTools.instance;
        var draw = GameScene.Current.Draw;
        foreach (var bg in _backgrounds.GetEntities(_buffer))
        {
            var size = bg.scale.value;
            var texture = bg.material.value.Texture?.Name;
            var has = ContentSprites.Has(texture);
            var tint = (has ? Rgba.White : Board).Fade(bg.hasAlpha ? bg.alpha.value : 1f);
            var depth = bg.hasDepth ? bg.depth.value : DrawDepth.backGround;
            int columns = bg.mapSize.wight / ColumnsPerTile, rows = bg.mapSize.height / RowsPerTile;
            for (var j = 0; j < columns; j++)
                for (var k = 0; k < rows; k++)
                {
                    var at = new Vector3(size.X * j, size.Y * k, 0);
                    if (!grid.isInScreenMap(at)) continue;
                    if (has) draw.Sprite(texture!, new Vector2(at.X, at.Y), size, depth, tint);
                    else draw.Quad(new Vector2(at.X, at.Y), size, depth, tint);
                }
        }
    }
}
