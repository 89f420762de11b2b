namespace Foldway.Engine.Rendering;

/// <summary>Where a world-space label's text sits relative to its object's origin.</summary>
public enum TextLabelAlignment
{
    /// <summary>The text starts at the origin.</summary>
    Left,

    /// <summary>The text is centred on the origin.</summary>
    Center,

    /// <summary>The text ends at the origin.</summary>
    Right,
}
