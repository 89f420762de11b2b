using Foldway.Desktop.Art;
using Raylib_cs;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// Draws one frame: first lists what the world and the canvases will show and paints any sprite not yet painted,
/// then draws the world through its cameras and every canvas on top, inside the game's rectangle of the window.
/// Cameras and graphics an opaque interface graphic hides are left out.
/// </summary>
internal sealed class FrameRenderer(SpriteCache cache, WorldRenderer world, UiRenderer ui)
{
    /// <summary>Draws covered and hidden pictures whole, to compare pictures.</summary>
    public bool DrawHidden
    {
        get => world.DrawHidden;
        set => world.DrawHidden = ui.DrawHidden = value;
    }

    /// <summary>Draws the same frame again with every picture whole (for a picture to compare with).</summary>
    public void RenderWhole()
    {
        bool was = DrawHidden;
        DrawHidden = true;
        Render();
        DrawHidden = was;
    }

    /// <summary>Draws the frame, leaving it open for overlays until <see cref="Present"/>.</summary>
    public void Render()
    {
        world.Prepare();
        ui.Prepare();
        cache.PaintPending();
        ui.FindCover();
        Raylib.BeginDrawing();
        LetterboxView.Begin();
        // Sprites may be mirrored or seen from behind; both sides of every quad are drawn.
        Rlgl.DisableBackfaceCulling();
        QuadBatch.BeginFrame(Screen.Height);
        world.Draw(ui.Cover);
        ui.Draw();
        world.DrawOverInterface();
    }

    /// <summary>Presents the frame drawn by <see cref="Render"/>.</summary>
    public static void Present()
    {
        LetterboxView.End();
        Raylib.EndDrawing();
    }

    /// <summary>Screen pixels the world's flat pictures fill in the last frame, and would fill drawn whole.</summary>
    public (double Drawn, double Whole) WorldPixels => (world.DrawnPixels, world.WholePixels);

    /// <summary>World renderers and interface graphics drawn in the last frame.</summary>
    public int DrawnCount => world.DrawnCount + ui.DrawnCount;
}
