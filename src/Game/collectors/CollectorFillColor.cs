using Foldway.Board.Cards;

namespace Foldway.Collectors;

/// <summary>The fill colour of a collector's bar, read from a card material.</summary>
public static class CollectorFillColor
{
    /// <summary>The blue used when a material has no colour or a white one.</summary>
    public static readonly Color Blue = new(0f, 168f / 255f, 250f / 255f, 1f);

    /// <summary>The grey of an empty bar.</summary>
    public static readonly Color Empty = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// "_Mask01_Color" for ice-cream and flower cards when present, else "_BaseColor", else "_AlbedoColor"; blue when
    /// none is present or the colour is white.
    /// </summary>
    public static Color Of(Material? material, Card.Type family)
    {
        if (material == null) return Blue;
        Color color;
        if (family is Card.Type.iceCream or Card.Type.flower && material.HasProperty("_Mask01_Color")) color = material.GetColor("_Mask01_Color");
        else if (material.HasProperty("_BaseColor")) color = material.GetColor("_BaseColor");
        else if (material.HasProperty("_AlbedoColor")) color = material.GetColor("_AlbedoColor");
        else return Blue;
        return IsWhite(color) ? Blue : color;
    }

    private static bool IsWhite(Color c)
    {
        float dr = c.R - 1f, dg = c.G - 1f, db = c.B - 1f, da = c.A - 1f;
        return dr * dr + dg * dg + db * db + da * da < 1e-10f;
    }
}
