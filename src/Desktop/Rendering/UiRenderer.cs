using System.Numerics;
using Foldway.Desktop.Fonts;
using Foldway.Engine.UI;
using Raylib_cs;
using Image = Foldway.Engine.UI.Image;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// Draws every canvas's graphics on top of the world, back to front as the toolkit lists them, clipped to the
/// masks above each graphic. Screen canvases are in pixels already; world canvases go through their camera.
/// What lies under an opaque full-screen graphic is not drawn (<see cref="PanelCover"/>).
/// </summary>
internal sealed class UiRenderer(SpriteSource sprites, TextPainter text)
{
    private readonly List<Graphic> graphics = new(256);
    private readonly ImageDrawer images = new(sprites);
    private bool clipping;
    private Rect clip;
    private int first;

    /// <summary>Draws what opaque graphics hide, to compare pictures.</summary>
    public bool DrawHidden { get; set; }

    /// <summary>The largest screen box an opaque graphic of this frame paints (the world under it is hidden); empty when none.</summary>
    public ScreenBox Cover { get; private set; }

    /// <summary>Graphics drawn in the last frame.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>Lists this frame's graphics and queues the sprites they show.</summary>
    public void Prepare()
    {
        // A scene loaded at the end of the frame, or a window resized since, has canvases not yet fitted.
        Canvas.ForceUpdateCanvases();
        Canvas.CollectDrawList(graphics);
        for (int i = 0; i < graphics.Count; i++)
            if (graphics[i] is Image image) sprites.Request(image.Sprite);
    }

    /// <summary>Finds what the graphics listed by <see cref="Prepare"/> hide; call once their sprites are painted.</summary>
    public void FindCover()
    {
        first = 0;
        Cover = default;
        if (DrawHidden) return;
        first = Math.Max(0, PanelCover.Find(graphics, sprites, out var cover));
        Cover = cover;
    }

    /// <summary>Draws the graphics listed by <see cref="Prepare"/>.</summary>
    public void Draw()
    {
        DrawnCount = 0;
        for (int i = first; i < graphics.Count; i++)
        {
            var g = graphics[i];
            if (g == null || !g.IsActiveAndEnabled || !TryMap(g, out var map)) continue;
            SetClip(g);
            if (g is Text t) DrawText(t, map);
            else if (g is Image image) images.Draw(image, map);
            DrawnCount++;
        }
        SetClip(null);
        graphics.Clear();
        first = 0;
    }

    /// <summary>The map of a graphic's local plane to the screen; false when it is seen edge-on or has no camera.</summary>
    public static bool TryMap(Graphic g, out Affine2 map)
    {
        var m = g.Transform.WorldMatrix;
        var root = g.Canvas?.RootCanvas;
        if (root is { RenderMode: RenderMode.WorldSpace })
        {
            var o = Vector3.Transform(Vector3.Zero, m);
            var ex = Vector3.Transform(Vector3.UnitX, m);
            var ey = Vector3.Transform(Vector3.UnitY, m);
            if ((root.WorldCamera ?? Camera.Main) is { } eye)
            {
                var view = new ViewProjection(eye);
                map = view.Plane(o, ex - o, ey - o);
            }
            else
            {
                map = default;
                return false;
            }
        }
        else
        {
            var o = Vector3.Transform(Vector3.Zero, m);
            var ax = Vector3.TransformNormal(Vector3.UnitX, m);
            var ay = Vector3.TransformNormal(Vector3.UnitY, m);
            map = new Affine2(new Vector2(o.X, o.Y), new Vector2(ax.X, ax.Y), new Vector2(ay.X, ay.Y));
        }
        return !map.IsDegenerate;
    }

    private void DrawText(Text t, in Affine2 map)
    {
        var runs = t.Layout.Runs;
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var color = QuadBatch.ToBytes(t.GetRunDrawColor(run));
            float lineHeight = text.LineHeight(run.FontSize);
            float top = run.Position.Y - run.Height + (lineHeight + run.FontSize) * 0.5f;
            if (t.Outline)
            {
                var outline = QuadBatch.ToBytes(t.ApplyDrawTint(t.OutlineColor));
                var d = t.OutlineDistance;
                text.DrawLine(run.Text, map, run.Position.X - d.X, top - d.Y, run.FontSize, run.Bold, outline);
                text.DrawLine(run.Text, map, run.Position.X + d.X, top - d.Y, run.FontSize, run.Bold, outline);
                text.DrawLine(run.Text, map, run.Position.X - d.X, top + d.Y, run.FontSize, run.Bold, outline);
                text.DrawLine(run.Text, map, run.Position.X + d.X, top + d.Y, run.FontSize, run.Bold, outline);
            }
            text.DrawLine(run.Text, map, run.Position.X, top, run.FontSize, run.Bold, color);
        }
    }

    private void SetClip(Graphic? g)
    {
        Rect next = default;
        bool want = g is not null && g.TryGetClipRect(out next);
        if (want == clipping && (!want || next == clip)) return;
        if (clipping && QuadRecorder.Active) QuadRecorder.EndScissor();
        if (clipping) Raylib.EndScissorMode();
        clipping = want;
        clip = next;
        if (!want) return;
        int x = (int)MathF.Floor(next.X), top = (int)MathF.Floor(Screen.Height - next.Y - next.Height);
        LetterboxView.BeginScissor(x, top, Math.Max(0, (int)MathF.Ceiling(next.Width)), Math.Max(0, (int)MathF.Ceiling(next.Height)));
    }
}
