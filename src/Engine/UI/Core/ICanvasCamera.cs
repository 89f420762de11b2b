using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>The camera a world-space canvas is seen through: projects world points to screen pixels (origin bottom-left).</summary>
public interface ICanvasCamera
{
    /// <summary>The screen pixel of a world point (z is the depth and is not used by the UI).</summary>
    Vector3 WorldToScreenPoint(Vector3 worldPoint);
}
