namespace Foldway.Engine.UI;

/// <summary>The corner a grid layout places its first child in.</summary>
public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }
