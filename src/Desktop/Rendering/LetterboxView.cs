using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// Draws the frame into the game's rectangle of the window (<see cref="Letterbox"/>): the bars are cleared, then
/// the viewport and projection cover only the rectangle, so everything drawn in engine pixels lands inside it.
/// </summary>
internal static class LetterboxView
{
    private static readonly Color Bars = new(14, 11, 30, 255);

    /// <summary>Clears the window and turns drawing to the game's rectangle; call right after the frame begins.</summary>
    public static void Begin()
    {
        if (!Letterbox.HasBars) return;
        if (QuadRecorder.Active) QuadRecorder.Clear(Bars);
        Raylib.ClearBackground(Bars);
        Rlgl.DrawRenderBatchActive();
        float density = Density();
        int bottom = Letterbox.WindowHeight - Letterbox.Y - Letterbox.Height;
        if (QuadRecorder.Active) QuadRecorder.Viewport((int)(Letterbox.X * density), (int)(bottom * density), (int)(Letterbox.Width * density), (int)(Letterbox.Height * density), Letterbox.Width, Letterbox.Height);
        Rlgl.Viewport((int)(Letterbox.X * density), (int)(bottom * density), (int)(Letterbox.Width * density), (int)(Letterbox.Height * density));
        Project(Letterbox.Width, Letterbox.Height);
    }

    /// <summary>Gives the whole window back (for overlays drawn in window pixels and for the next frame).</summary>
    public static void End()
    {
        if (!Letterbox.HasBars) return;
        Rlgl.DrawRenderBatchActive();
        float density = Density();
        if (QuadRecorder.Active) QuadRecorder.Viewport(0, 0, (int)(Letterbox.WindowWidth * density), (int)(Letterbox.WindowHeight * density), Letterbox.WindowWidth, Letterbox.WindowHeight);
        Rlgl.Viewport(0, 0, (int)(Letterbox.WindowWidth * density), (int)(Letterbox.WindowHeight * density));
        Project(Letterbox.WindowWidth, Letterbox.WindowHeight);
    }

    /// <summary>Clips drawing to a rectangle given in engine pixels from the top-left of the game's rectangle.</summary>
    public static void BeginScissor(int x, int top, int width, int height)
    {
        if (QuadRecorder.Active) QuadRecorder.Scissor(x + Letterbox.X, top + Letterbox.Y, width, height);
        Raylib.BeginScissorMode(x + Letterbox.X, top + Letterbox.Y, width, height);
    }

    private static void Project(int width, int height)
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    // Framebuffer pixels per window pixel (above 1 on a high-density display).
    private static float Density()
    {
        int w = Raylib.GetScreenWidth();
        return w > 0 ? MathF.Max(1f, Raylib.GetRenderWidth() / (float)w) : 1f;
    }
}
