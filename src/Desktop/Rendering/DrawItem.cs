
namespace Foldway.Desktop.Rendering;

/// <summary>One world renderer in the frame's draw order: sorting layer, then order, then farther first, then listing order.</summary>
internal struct DrawItem : IComparable<DrawItem>
{
    public Renderer Renderer;

    /// <summary>Rank of its sorting layer.</summary>
    public int Layer;

    /// <summary>Its sorting order.</summary>
    public int Order;

    /// <summary>Its distance in front of the camera.</summary>
    public float Depth;

    /// <summary>Its place in the renderer list, so equal keys keep a stable order.</summary>
    public int Index;

    /// <inheritdoc/>
    public readonly int CompareTo(DrawItem other)
    {
        if (Layer != other.Layer) return Layer.CompareTo(other.Layer);
        if (Order != other.Order) return Order.CompareTo(other.Order);
        if (Depth != other.Depth) return other.Depth.CompareTo(Depth);
        return Index.CompareTo(other.Index);
    }
}
