namespace Foldway.Engine.UI;

/// <summary>How a scroll view treats content dragged past its edges.</summary>
public enum MovementType
{
    /// <summary>No limit.</summary>
    Unrestricted,

    /// <summary>May be pulled past the edge and springs back.</summary>
    Elastic,

    /// <summary>Stops at the edge.</summary>
    Clamped,
}
