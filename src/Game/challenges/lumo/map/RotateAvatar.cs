using Foldway.Engine.UI;

namespace Lumo;

/// <summary>
/// The player's avatar on the map: it follows the active button, rocks gently, and swings round to hang below the
/// button in the top half of the map, its face kept upright.
/// </summary>
public class RotateAvatar : Behaviour
{
    /// <summary>The rotating group (its own rectangle).</summary>
    public RectTransform? Group;

    /// <summary>The picture's holder, turned back upright.</summary>
    public RectTransform? maskRect;

    /// <summary>The group's turn, degrees.</summary>
    public float groupAngleZ;

    /// <summary>Whether the active button is in the top half.</summary>
    public bool topHalf;

    /// <summary>The button followed.</summary>
    public LevelButton? activeButton;

    /// <summary>The canvas above the map.</summary>
    public Canvas? mainCanvas;

    /// <summary>How far above a chest the avatar sits.</summary>
    public float bigRewardRaise = 60f;

    /// <inheritdoc />
    protected override void Update()
    {
        activeButton = MapController.Instance?.activeButton;
        if (mainCanvas == null) mainCanvas = MapController.Instance?.parentCanvas;
        if (activeButton == null || mainCanvas == null || Group == null) return;
        Group.Position = activeButton.Transform.Position;
        if (activeButton.IsBigReward) Group.AnchoredPosition += new System.Numerics.Vector2(0f, bigRewardRaise);
        topHalf = Group.AnchoredPosition.Y > 0f && !activeButton.IsBigReward;
        float target = topHalf ? 180f : 0f;
        float difference = target - groupAngleZ;
        difference -= 360f * MathF.Floor((difference + 180f) / 360f);
        groupAngleZ += difference * MathF.Min(2f * Time.DeltaTime, 1f);
        float angle = groupAngleZ + 5f * MathF.Sin(2f * Time.TimeNow);
        Group.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, angle);
        if (maskRect != null) maskRect.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, -angle);
    }
}
