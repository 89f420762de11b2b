using System.Numerics;

namespace Foldway.Screens.Widgets;

/// <summary>
/// A hand cursor that follows the finger at a limited speed (for recorded tutorials and trailers); a press drops a tap
/// ripple under it and replays the hand's press.
/// </summary>
public class CursorController : Behaviour
{
    /// <summary>Distance from the camera at which the hand follows the finger.</summary>
    public const float Depth = 2f;

    /// <summary>Seconds the hand takes to grow in or shrink away.</summary>
    public const float ScaleSeconds = 0.4f;

    /// <summary>The camera the finger is seen through; the main camera on the first frame.</summary>
    public Camera? usedCamera;

    /// <summary>Not read.</summary>
    public Transform? rect;

    /// <summary>Where ripples appear (they are parented to it).</summary>
    public Transform? tapIndicatorLocation;

    /// <summary>The ripple's template.</summary>
    public GameObject? tapIndicatorPrefab;

    /// <summary>The hand's press, replayed on every press.</summary>
    public Animation? handAnimation;

    /// <summary>The hand.</summary>
    public Transform? hand;

    /// <summary>Most world units the cursor moves a second.</summary>
    public float speed = 10f;

    /// <summary>Where the cursor is.</summary>
    public Vector3 current;

    /// <summary>Where the finger is.</summary>
    public Vector3 target;

    /// <inheritdoc />
    protected override void Start()
    {
        usedCamera = Camera.Main;
        current = Transform.Position;
        ShowCursor();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (usedCamera == null) return;
        target = usedCamera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, Depth));
        var towards = target - current;
        var step = speed * Time.DeltaTime;
        current = towards.Length() <= step ? target : current + Vector3.Normalize(towards) * step;
        Transform.Position = current;
        if (!Input.PointerDown) return;
        if (tapIndicatorPrefab != null && tapIndicatorLocation != null)
            Instantiate(tapIndicatorPrefab, tapIndicatorLocation.Position, Quaternion.Identity, tapIndicatorLocation);
        if (handAnimation != null)
        {
            handAnimation.Stop();
            handAnimation.Play();
        }
        ShowCursor();
    }

    /// <summary>Grows the hand in.</summary>
    public void ShowCursor() => ScaleHand(1f);

    /// <summary>Shrinks the hand away.</summary>
    public void HideCursor() => ScaleHand(0f);

    private void ScaleHand(float scale)
    {
        CancelInvoke();
        if (hand == null) return;
        Tweens.Kill(hand);
        hand.ScaleTo(scale, ScaleSeconds).SetEase(Ease.InOutElastic);
    }
}
