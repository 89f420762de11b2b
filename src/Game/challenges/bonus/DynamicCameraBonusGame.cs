using System.Numerics;
using Foldway.Board;

namespace Foldway.Challenges.Bonus;

/// <summary>
/// Fits the camera to a bonus game's grid: each size tier the game announces picks an orthographic size and a depth
/// from two lists, the tier clamped into them.
/// </summary>
public class DynamicCameraBonusGame : Behaviour
{
    /// <summary>The camera; its own when not set.</summary>
    public Camera? cam;

    /// <summary>Orthographic size per tier.</summary>
    public List<float> sizes = new();

    /// <summary>Camera position along the board's forward axis per tier.</summary>
    public List<float> zPositions = new();

    /// <inheritdoc />
    protected override void Awake()
    {
        cam ??= GetComponent<Camera>();
        BonusGameBase.GameSizeSetEvent.AddListener(FitTier);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => BonusGameBase.GameSizeSetEvent.RemoveListener(FitTier);

    /// <summary>Frames the camera for tier <paramref name="tier"/>.</summary>
    public void FitTier(int tier)
    {
        if (cam == null || sizes.Count == 0 || zPositions.Count == 0) return;
        // The board's own framing may still be easing towards the bonus view; this framing is the last word.
        if (DynamicCamera.Instance is { } boardFraming && boardFraming.cam == cam) boardFraming.KillAllTweens();
        cam.OrthographicSize = sizes[Math.Clamp(tier, 0, sizes.Count - 1)];
        var at = Transform.Position;
        cam.Transform.Position = new Vector3(at.X, at.Y, zPositions[Math.Clamp(tier, 0, zPositions.Count - 1)]);
    }
}
