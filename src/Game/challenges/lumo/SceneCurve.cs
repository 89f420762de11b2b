
namespace Lumo;

/// <summary>
/// A curve placed in a scene, along which the conveyor belt carries its decks. The belt's curve comes with the
/// challenge boards; until then no curve is created, so it has no handles.
/// </summary>
public class SceneCurve : Behaviour
{
    /// <summary>The Catmull-Rom curve through the handles.</summary>
    public CatmullRomCurve Curve { get; } = new();

    /// <summary>Number of handles; 0 while the curve has not been created.</summary>
    public int HandlesCount => 0;
}
