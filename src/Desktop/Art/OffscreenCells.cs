using System.Numerics;
using Foldway.Art;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Art;

/// <summary>The supersampled off-screen pass the atlas and the sprite cache both paint their sprites in.</summary>
internal static unsafe class OffscreenCells
{
    /// <summary>A cleared, transparent target of that size, made current for drawing with backface culling off.</summary>
    public static RenderTexture2D Begin(int width, int height)
    {
        var target = ColourOnly(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        return target;
    }

    /// <summary>Paints <paramref name="recipe"/> at (x, y), clipped to its w×h cell of a target <paramref name="targetHeight"/> pixels high.</summary>
    public static void Paint(ShapePainter painter, SpriteRecipe recipe, int x, int y, int w, int h, int targetHeight, float scale)
    {
        // Each sprite is confined to its own cell, so gloss or shadow never spills onto a neighbour.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, targetHeight - (y + h), w, h);
        painter.Paint(recipe, new Vector2(x, y), scale);
        painter.Finish();
        Rlgl.DisableScissorTest();
    }

    // Sprites are painted without depth testing, so the target has no depth buffer (the library's own render
    // texture carries one as large as its colour); where the driver refuses such a target, the library's is used.
    private static RenderTexture2D ColourOnly(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (complete && framebuffer != 0 && colour != 0) return target;
        Raylib.UnloadRenderTexture(target);
        return Raylib.LoadRenderTexture(width, height);
    }

    /// <summary>Ends drawing into <paramref name="target"/>, frees it and returns its pixels averaged down by <paramref name="supersample"/>.</summary>
    public static byte[] End(RenderTexture2D target, int width, int height, int supersample)
    {
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        var px = PixelOps.Downsample(new ReadOnlySpan<byte>(image.Data, width * height * 4), width, height, supersample, flip: true);
        Raylib.UnloadImage(image);
        return px;
    }
}
