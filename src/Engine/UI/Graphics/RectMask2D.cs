namespace Foldway.Engine.UI;

/// <summary>Clips its children to its rectangle without needing a graphic (the host clips drawing; hit tests outside fail).</summary>
public sealed class RectMask2D : UIBehaviour;
