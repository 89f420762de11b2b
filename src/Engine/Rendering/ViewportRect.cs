namespace Foldway.Engine.Rendering;

/// <summary>A rectangle from its bottom-left corner (x, y) and its size; in viewport units (0 to 1) or in pixels.</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole screen in viewport units.</summary>
    public static readonly ViewportRect Full = new(0f, 0f, 1f, 1f);

    /// <summary>True when the point lies inside or on the edge.</summary>
    public bool Contains(float x, float y) => x >= X && y >= Y && x <= X + Width && y <= Y + Height;
}
