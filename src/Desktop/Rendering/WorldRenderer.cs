using Raylib_cs;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// Draws the world through every enabled camera, lowest depth first: each clears its area as its flags say, then
/// draws the renderers on its culling mask sorted by sorting layer, sorting order and distance (farther first).
/// Pictures covered by opaque ones drawn after them are drawn only where they show (<see cref="CoverPlan"/>).
/// The draw list and camera list are reused arrays, so a steady frame allocates nothing.
/// </summary>
internal sealed class WorldRenderer(SpriteSource sprites, WorldDrawers drawers)
{
    private readonly CoverPlan plan = new(sprites, drawers);
    private static readonly Foldway.Engine.Rendering.Color NoCameraColor = new(0.08f, 0.07f, 0.16f);
    private DrawItem[] items = new DrawItem[256];
    private Camera[] cameras = new Camera[4];
    private int itemCount, cameraCount;

    /// <summary>Renderers drawn in the last frame, over all cameras.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>Queues every sprite the world will draw this frame, so all are painted before drawing starts.</summary>
    public void Prepare()
    {
        var all = Renderer.AllEnabled;
        for (int i = 0; i < all.Count; i++)
        {
            switch (all[i])
            {
                case SpriteRenderer s: sprites.Request(s.Sprite); break;
                case MeshRenderer m:
                    sprites.Request(m.MeshId.Length > 0 ? m.MeshId : null);
                    if (m.BackMeshId.Length > 0) sprites.Request(m.BackMeshId);
                    break;
                case ParticleSystem p: sprites.Request(p.Sprite); break;
            }
        }
    }

    /// <summary>Draws covered pictures whole, to compare pictures.</summary>
    public bool DrawHidden
    {
        get => !plan.Enabled;
        set => plan.Enabled = !value;
    }

    /// <summary>Screen pixels the world's pictures would fill drawn whole, in the last frame.</summary>
    public double WholePixels => plan.WholePixels;

    /// <summary>Screen pixels they filled, in the last frame.</summary>
    public double DrawnPixels => plan.DrawnPixels;

    /// <summary>
    /// Draws the world but its over-interface layer; the screen is cleared when no camera is on. A camera whose
    /// rectangle lies inside <paramref name="hidden"/> (covered by an opaque interface graphic) is not drawn.
    /// </summary>
    public void Draw(ScreenBox hidden = default)
    {
        plan.BeginFrame();
        Draw(overInterface: false, hidden);
    }

    /// <summary>Draws the renderers on <see cref="SortingLayers.OverInterface"/>, after the canvases.</summary>
    public void DrawOverInterface() => Draw(overInterface: true, default);

    private void Draw(bool overInterface, ScreenBox hidden)
    {
        if (!overInterface) DrawnCount = 0;
        CollectCameras();
        if (cameraCount == 0 && !overInterface && !OpaqueCover.Covers(hidden, 0f, 0f, Screen.Width, Screen.Height))
        {
            if (QuadRecorder.Active) QuadRecorder.Clear(QuadBatch.ToBytes(NoCameraColor));
            Raylib.ClearBackground(QuadBatch.ToBytes(NoCameraColor));
        }
        for (int c = 0; c < cameraCount; c++)
        {
            var camera = cameras[c];
            var view = new ViewProjection(camera);
            var rect = view.PixelRect;
            if (rect.Width <= 0f || rect.Height <= 0f) continue;
            if (!overInterface && OpaqueCover.Covers(hidden, rect.X, rect.Y, rect.Width, rect.Height)) continue;
            bool clip = rect.X > 0f || rect.Y > 0f || rect.Width < Screen.Width || rect.Height < Screen.Height;
            if (clip) LetterboxView.BeginScissor((int)rect.X, (int)(Screen.Height - rect.Y - rect.Height), (int)rect.Width, (int)rect.Height);
            if (!overInterface) Clear(camera, rect, clip);
            Collect(camera, view, overInterface);
            items.AsSpan(0, itemCount).Sort();
            plan.Plan(items.AsSpan(0, itemCount), view);
            for (int i = 0; i < itemCount; i++) drawers.Draw(items[i].Renderer, view, plan.Face(i), plan.IsDescribed(i));
            DrawnCount += itemCount;
            plan.Clear();
            Array.Clear(items, 0, itemCount);
            if (clip && QuadRecorder.Active) QuadRecorder.EndScissor();
            if (clip) Raylib.EndScissorMode();
        }
        Array.Clear(cameras, 0, cameraCount);
    }

    private void CollectCameras()
    {
        cameraCount = 0;
        var all = Camera.AllCameras;
        for (int i = 0; i < all.Count; i++)
        {
            var camera = all[i];
            if (camera == null || !camera.IsActiveAndEnabled) continue;
            if (cameraCount == cameras.Length) Array.Resize(ref cameras, cameras.Length * 2);
            int at = cameraCount++;
            while (at > 0 && cameras[at - 1].Depth > camera.Depth) { cameras[at] = cameras[at - 1]; at--; }
            cameras[at] = camera;
        }
    }

    private static bool IsOverInterface(Renderer r) => string.Equals(r.SortingLayerName, SortingLayers.OverInterface, StringComparison.Ordinal);

    // The camera's rectangle is cleared, not painted: a full-screen quad is half a board frame's pixels on a
    // software GL, a clear costs next to nothing. The scissor keeps the clear off the letterbox bars.
    private static void Clear(Camera camera, ViewportRect rect, bool clipped)
    {
        if (camera.ClearFlags is not (CameraClearFlags.SolidColor or CameraClearFlags.Skybox)) return;
        var color = QuadBatch.ToBytes(camera.BackgroundColor with { A = 1f });
        if (clipped) Rlgl.DrawRenderBatchActive();
        else LetterboxView.BeginScissor((int)rect.X, (int)(Screen.Height - rect.Y - rect.Height), (int)rect.Width, (int)rect.Height);
        if (QuadRecorder.Active) QuadRecorder.Clear(color);
        Raylib.ClearBackground(color);
        if (!clipped && QuadRecorder.Active) QuadRecorder.EndScissor();
        if (!clipped) Raylib.EndScissorMode();
    }

    private void Collect(Camera camera, in ViewProjection view, bool overInterface)
    {
        itemCount = 0;
        var all = Renderer.AllEnabled;
        int mask = camera.CullingMask;
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            if (r == null || !r.IsActiveAndEnabled || (mask & (1 << r.GameObject.Layer)) == 0) continue;
            if (IsOverInterface(r) != overInterface) continue;
            if (itemCount == items.Length) Array.Resize(ref items, items.Length * 2);
            items[itemCount++] = new DrawItem
            {
                Renderer = r, Layer = r.SortingLayerValue, Order = r.SortingOrder, Depth = view.Depth(r.Transform.Position), Index = i,
            };
        }
    }
}
