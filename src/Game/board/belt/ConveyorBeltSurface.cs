using System.Numerics;

namespace Foldway.Board.Belt;

/// <summary>The belt's surface: its texture slides left by <see cref="speed"/> texture units a second, at most one unit a frame.</summary>
public class ConveyorBeltSurface : Behaviour
{
    /// <summary>The texture property that scrolls.</summary>
    public const string TextureProperty = "_BaseMap";

    /// <summary>The belt's material.</summary>
    public Material? surfaceMaterial;

    /// <summary>Texture units per second.</summary>
    public float speed = 0.5f;

    /// <summary>The texture's offset now.</summary>
    public Vector2 current;

    /// <summary>Not used.</summary>
    public Vector2 target;

    /// <inheritdoc />
    protected override void Update()
    {
        var goal = current - Vector2.UnitX;
        float step = speed * Time.DeltaTime;
        var delta = goal - current;
        float distance = delta.Length();
        current = distance <= step || distance == 0f ? goal : current + delta / distance * step;
        surfaceMaterial?.SetTextureOffset(TextureProperty, current);
    }
}
