namespace Foldway.Engine.UI;

/// <summary>An edge of the parent rectangle to measure an inset from.</summary>
public enum RectEdge { Left, Right, Top, Bottom }
