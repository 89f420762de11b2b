using System.Numerics;

namespace Foldway.Screens.Info;

/// <summary>One information page: its template and its place in the carousel (page index, 0).</summary>
public sealed class InfoData
{
    /// <summary>The page's template.</summary>
    public GameObject? viewPrefab;

    /// <summary>The page index and 0.</summary>
    public Vector2 coordinates;
}
