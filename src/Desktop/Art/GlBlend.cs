using Foldway.Art;
using Raylib_cs;

namespace Foldway.Desktop.Art;

/// <summary>
/// Blend states for painting sprites into a transparent target that keeps premultiplied colour,
/// which keeps edges clean when the supersampled pages are averaged down.
/// </summary>
internal static class GlBlend
{
    private const int Zero = 0, One = 1, SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, DstAlpha = 0x0304, OneMinusDstAlpha = 0x0305;
    private const int FuncAdd = 0x8006;

    /// <summary>True when the blend expects premultiplied vertex colours.</summary>
    public static bool WantsPremultiplied(ShapeBlend blend) => blend != ShapeBlend.Normal;

    /// <summary>Switches to the blend for <paramref name="blend"/>; the pending batch is flushed first.</summary>
    public static void Use(ShapeBlend blend)
    {
        Rlgl.DrawRenderBatchActive();
        switch (blend)
        {
            case ShapeBlend.Atop: Rlgl.SetBlendFactorsSeparate(DstAlpha, OneMinusSrcAlpha, Zero, One, FuncAdd, FuncAdd); break;
            case ShapeBlend.Behind: Rlgl.SetBlendFactorsSeparate(OneMinusDstAlpha, One, OneMinusDstAlpha, One, FuncAdd, FuncAdd); break;
            case ShapeBlend.Erase: Rlgl.SetBlendFactorsSeparate(Zero, OneMinusSrcAlpha, Zero, OneMinusSrcAlpha, FuncAdd, FuncAdd); break;
            default: Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd); break;
        }
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Back to raylib's ordinary alpha blending.</summary>
    public static void Reset()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
}
