namespace Zemtaro.Engine.Ui;

/// <summary>The panel stack's layers, bottom to top. Within a layer the canvas shown last is on top.</summary>
public enum UiLayer
{
    /// <summary>Name tags over heads (the world canvas).</summary>
    Tags,
    /// <summary>In-round panels: board, info panel, banners.</summary>
    Round,
    /// <summary>End-of-round screens and the main menu's screens.</summary>
    Screens,
    /// <summary>Prompts and overlays (confirmations, loading).</summary>
    Prompts,
    /// <summary>The start-up bar, above everything.</summary>
    Startup,
}
