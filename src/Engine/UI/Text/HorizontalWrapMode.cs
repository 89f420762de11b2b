namespace Foldway.Engine.UI;

/// <summary>What text does at the right edge: wrap onto the next line or run past the edge.</summary>
public enum HorizontalWrapMode { Wrap, Overflow }
