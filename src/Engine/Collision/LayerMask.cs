namespace Foldway.Engine.Collision;

/// <summary>
/// A set of layers as a bit mask (bit n is layer n), and the table of layer names. The table is settable;
/// it starts with "Default" (0), "TransparentFX" (1), "Ignore Raycast" (2), "Card" (3), "Water" (4) and "UI" (5).
/// </summary>
public readonly record struct LayerMask(int Value)
{
    private static readonly string[] names = new string[32];

    static LayerMask() => Reset();

    /// <summary>Every layer.</summary>
    public const int Everything = -1;

    /// <summary>The mask as an integer.</summary>
    public static implicit operator int(LayerMask mask) => mask.Value;

    /// <summary>An integer as a mask.</summary>
    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>The layer of a name, or -1.</summary>
    public static int NameToLayer(string layerName) => layerName.Length == 0 ? -1 : Array.IndexOf(names, layerName);

    /// <summary>The name of a layer ("" when unnamed).</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? names[layer] : "";

    /// <summary>Names a layer (0 to 31).</summary>
    public static void SetLayerName(int layer, string layerName)
    {
        if (layer is < 0 or >= 32) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31");
        names[layer] = layerName;
    }

    /// <summary>True when the mask contains the layer.</summary>
    public bool Contains(int layer) => layer is >= 0 and < 32 && (Value & (1 << layer)) != 0;

    internal static void Reset()
    {
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[3] = "Card";
        names[4] = "Water";
        names[5] = "UI";
    }
}
