namespace Foldway.Engine.UI;

/// <summary>How a canvas is placed: on top of the screen, in front of a camera (laid out in screen pixels too), or in the world.</summary>
public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }
