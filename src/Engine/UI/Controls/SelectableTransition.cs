namespace Foldway.Engine.UI;

/// <summary>How a control shows that it is pressed or disabled.</summary>
public enum SelectableTransition
{
    /// <summary>No visual change.</summary>
    None,

    /// <summary>Tints the target graphic (normal, pressed, disabled colours).</summary>
    ColorTint,

    /// <summary>Scales the control while pressed.</summary>
    Scale,
}
