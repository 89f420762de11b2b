using System.Numerics;

namespace Lumo;

/// <summary>The Catmull-Rom curve of a <see cref="SceneCurve"/>. Without handles it has no start or end.</summary>
public class CatmullRomCurve
{
    /// <summary>
    /// Count + 1 points spaced evenly by length from the curve's start to its end; none while the curve has no
    /// handles.
    /// </summary>
    public Vector3[] GetPositions(int count) => [];
}
