using Foldway.Desktop.Art;
using Raylib_cs;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// Draws one frame: first lists what the world and the canvases will show and paints any sprite not yet painted,
/// then draws the world through its cameras and every canvas on top, inside the game's rectangle of the window.
/// </summary>
internal sealed class FrameRenderer(SpriteCache cache, WorldRenderer world, UiRenderer ui)
{
    /// <summary>Draws the frame, leaving it open for overlays until <see cref="Present"/>.</summary>
    public void Render()
    {
        world.Prepare();
        ui.Prepare();
        cache.PaintPending();
        Raylib.BeginDrawing();
        LetterboxView.Begin();
        // Sprites may be mirrored or seen from behind; both sides of every quad are drawn.
        Rlgl.DisableBackfaceCulling();
        QuadBatch.BeginFrame(Screen.Height);
        world.Draw();
        ui.Draw();
        world.DrawOverInterface();
    }

    /// <summary>Presents the frame drawn by <see cref="Render"/>.</summary>
    public static void Present()
    {
        LetterboxView.End();
        Raylib.EndDrawing();
    }

    /// <summary>World renderers and interface graphics drawn in the last frame.</summary>
    public int DrawnCount => world.DrawnCount + ui.DrawnCount;
}
