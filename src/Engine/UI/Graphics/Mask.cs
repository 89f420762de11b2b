namespace Foldway.Engine.UI;

/// <summary>Clips its children to its rectangle (the host clips drawing; hit tests outside fail).</summary>
public sealed class Mask : UIBehaviour
{
    /// <summary>Whether the graphic on the mask's own object is drawn.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
