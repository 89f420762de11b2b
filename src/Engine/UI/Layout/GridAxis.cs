namespace Foldway.Engine.UI;

/// <summary>The axis a grid layout fills first.</summary>
public enum GridAxis { Horizontal, Vertical }
