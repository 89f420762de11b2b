using Foldway.Desktop.Fonts;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// Starts rasterising, without a window, the glyphs the world's labels will be drawn at through the cameras
/// now on, so the frame that first shows them only uploads them.
/// </summary>
internal static class TextPrefetch
{
    /// <summary>Prefetches the labels' sizes; call only while nothing else touches the engine.</summary>
    public static void World(TextPainter text)
    {
        var cameras = Camera.AllCameras;
        var all = Renderer.AllEnabled;
        for (int c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            if (camera == null || !camera.IsActiveAndEnabled) continue;
            var view = new ViewProjection(camera);
            for (int i = 0; i < all.Count; i++)
            {
                if (all[i] is not TextLabel label || !label.IsActiveAndEnabled || (camera.CullingMask & (1 << label.GameObject.Layer)) == 0) continue;
                if (label.Text.Length == 0 || label.FontSize <= 0f) continue;
                var map = view.LocalPlane(label.Transform.WorldMatrix);
                if (!map.IsDegenerate) text.Prefetch(label.Text, label.FontSize, map, bold: true);
            }
        }
    }
}
