using Foldway.Engine.UI;
using Image = Foldway.Engine.UI.Image;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// Finds the interface graphic that hides everything drawn before it: the last one painting the whole screen with
/// opaque pixels (a plain colour of alpha 1, or a stretched sprite whose opaque rectangle reaches past the edges),
/// square to the screen and unclipped. A dimmer, a faded panel or a rounded window never counts.
/// </summary>
internal static class PanelCover
{
    /// <summary>
    /// The index in <paramref name="graphics"/> of the last graphic hiding the whole screen, or -1; with
    /// <paramref name="box"/> the largest opaque box of any graphic (what it hides of the world's cameras).
    /// </summary>
    public static int Find(List<Graphic> graphics, SpriteSource sprites, out ScreenBox box)
    {
        box = default;
        for (int i = graphics.Count - 1; i >= 0; i--)
        {
            if (graphics[i] is not Image image || !TryCover(image, sprites, out var cover)) continue;
            if (OpaqueCover.Covers(cover, 0f, 0f, Screen.Width, Screen.Height))
            {
                box = cover;
                return i;
            }
            if (cover.Area > box.Area) box = cover;
        }
        return -1;
    }

    private static bool TryCover(Image image, SpriteSource sprites, out ScreenBox cover)
    {
        cover = default;
        var tint = QuadBatch.ToBytes(image.DrawColor);
        if (tint.A != 255 || !image.IsActiveAndEnabled || image.Type != ImageType.Simple) return false;
        if (image.TryGetClipRect(out _) || !UiRenderer.TryMap(image, out var map)) return false;
        var d = image.GetDrawRect();
        if (image.Sprite is null)
        {
            cover = OpaqueCover.OfSolid(map, d.XMin, d.YMin, d.XMax, d.YMax);
            return !cover.IsEmpty;
        }
        if (!image.Sprite.IsProcedural || !sprites.TryGet(image.Sprite, out var pixels) || !sprites.TryGetShape(image.Sprite.Name, out var shape)) return false;
        var face = new FaceQuad
        {
            Texture = pixels.Texture, Source = pixels.Source, Map = map, X0 = d.XMin, Y0 = d.YMin, X1 = d.XMax, Y1 = d.YMax,
            Tint = tint, Art = image.Sprite.Name,
        };
        cover = OpaqueCover.Of(face, shape).Largest;
        return !cover.IsEmpty;
    }
}
