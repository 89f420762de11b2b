namespace Foldway.Engine.UI;

/// <summary>What text does past the bottom edge: drop the lines that do not fit or run past the edge.</summary>
public enum VerticalWrapMode { Truncate, Overflow }
