using System.Numerics;
using Foldway.Board.Decks;
using Foldway.Flow;

namespace Foldway.Board;

/// <summary>
/// Frames the board with the orthographic camera: position and size follow the highest unlocked row of decks and
/// the screen's aspect band; a bonus mini-game on the board gets its own fixed framing.
/// </summary>
public class DynamicCamera : Behaviour
{
    private static readonly float[] BandLimits = [1.7777778f, 2.0f, 2.1222222f, 2.1777778f, 2.2333333f];

    /// <summary>The orthographic camera; the component's own when not set.</summary>
    public Camera? cam;

    /// <summary>Camera offset from the board, by highest unlocked row.</summary>
    public List<Vector3> camPositions = new();

    /// <summary>Orthographic size, by highest unlocked row.</summary>
    public List<float> sizes = new();

    /// <summary>Size factor by aspect band (six bands).</summary>
    public List<float> sizeMultipliers = new();

    /// <summary>Camera offset from the board while a bonus mini-game runs.</summary>
    public Vector3 bossLevelPosition;

    /// <summary>Orthographic size while a bonus mini-game runs.</summary>
    public float bossLevelSize;

    /// <summary>Duration of an animated reframing, seconds.</summary>
    public float tweenDuration;

    /// <summary>The running move, or none.</summary>
    public Tween? posTween;

    /// <summary>The running size change, or none.</summary>
    public Tween? sizeTween;

    /// <summary>
    /// Far edge of what a short window must show (world z from the board), by highest unlocked row: the farthest
    /// shown row of decks with room for its piles. Empty: every window uses the phone framing.
    /// </summary>
    public List<float> heightFitTops = new();

    /// <summary>Near edge of what a short window must show (world z from the board): the front of the collectors.</summary>
    public float heightFitBottom;

    /// <summary>
    /// Share of a square window's height that the in-level header covers; the header scales with the canvas, so
    /// its share grows with the square root of width over height.
    /// </summary>
    public float headerShare;

    private DeckManager? framedBoard;

    static DynamicCamera() => GameStatics.Register(() => aspectRatio = 0f);

    /// <summary>The scene's board camera, or none.</summary>
    public static DynamicCamera? Instance => SceneSingleton<DynamicCamera>.Instance;

    /// <summary>Screen height over width, taken when a board camera is created in a level.</summary>
    public static float aspectRatio;

    /// <summary>Whether a reframing is running.</summary>
    public static bool IsMoving() => Instance != null && (Instance.posTween is { IsActive: true } || Instance.sizeTween is { IsActive: true });

    /// <summary>The window is less tall than 16:9 (a wide or near-square one), framed by its height (<see cref="CameraHeightFit"/>).</summary>
    public static bool IsShortWindow => aspectRatio > 0f && aspectRatio < BandLimits[0];

    /// <summary>The aspect band of <see cref="aspectRatio"/>: 0 up to 16:9, then 2.0, 2.122, 2.178, 2.233, and above.</summary>
    public static int AspectBand()
    {
        for (int band = 0; band < BandLimits.Length; band++)
            if (aspectRatio <= BandLimits[band]) return band;
        return BandLimits.Length;
    }

    /// <summary>
    /// Frames the highest unlocked row; a 7-column board with an unlocked edge deck gets the widest framing. A window
    /// less tall than 16:9 may be framed by its height (<see cref="CameraHeightFit"/>).
    /// </summary>
    public void UpdateCamera(bool animated)
    {
        KillAllTweens();
        var board = LevelManager.Instance?.board;
        if (board == null || camPositions.Count == 0 || sizes.Count == 0) return;
        int row = board.GetMaxUnlockedDeckRow();
        int positionIndex = Math.Clamp(row, 0, camPositions.Count - 1);
        int sizeIndex = Math.Clamp(row, 0, sizes.Count - 1);
        if (board.colCount == 7 && (board.GetMinUnlockedDeckCol() == 0 || board.GetMaxUnlockedDeckCol() == 6))
        {
            positionIndex = camPositions.Count - 1;
            sizeIndex = sizes.Count - 1;
        }
        var position = board.Transform.Position + camPositions[positionIndex];
        float size = GetSize(sizeIndex);
        (size, position) = CameraHeightFit.FitShortWindow(this, size, position, board.Transform.Position, camPositions[positionIndex], sizeIndex);
        if (animated) AnimateTowardsTarget(size, position);
        else SetToTargets(size, position);
    }

    /// <summary>Reframes with animation.</summary>
    public void UpdateCameraAnimated() => UpdateCamera(true);

    /// <summary>Entry <paramref name="sizeIndex"/> of the sizes times the factor of the present aspect band.</summary>
    public float GetSize(int sizeIndex)
    {
        float multiplier = sizeMultipliers.Count == 0 ? 1f : sizeMultipliers[Math.Min(AspectBand(), sizeMultipliers.Count - 1)];
        return sizes[sizeIndex] * multiplier;
    }

    /// <summary>Moves the camera and tweens its size to the targets over <see cref="tweenDuration"/>, linearly.</summary>
    public void AnimateTowardsTarget(float targetSize, Vector3 targetPos)
    {
        if (cam == null) return;
        var camera = cam;
        posTween = camera.Transform.MoveTo(targetPos, tweenDuration).SetEase(Ease.Linear).OnComplete(() => posTween = null);
        sizeTween = Tweens.To(() => camera.OrthographicSize, v => camera.OrthographicSize = v, targetSize, tweenDuration)
            .SetEase(Ease.Linear)
            .OnComplete(() => sizeTween = null);
    }

    /// <summary>Puts the camera at the targets at once.</summary>
    public void SetToTargets(float targetSize, Vector3 targetPos)
    {
        if (cam == null) return;
        cam.OrthographicSize = targetSize;
        cam.Transform.Position = targetPos;
    }

    /// <summary>Stops any reframing.</summary>
    public void KillAllTweens()
    {
        posTween?.Kill();
        sizeTween?.Kill();
        posTween = sizeTween = null;
    }

    /// <summary>The bonus mini-game's fixed framing, animated, with no aspect factor.</summary>
    public void SwitchToBossLevel()
    {
        KillAllTweens();
        var board = LevelManager.Instance?.board;
        var at = board != null ? board.Transform.Position : Vector3.Zero;
        AnimateTowardsTarget(bossLevelSize, at + bossLevelPosition);
    }

    /// <summary>Back to the board's framing, animated.</summary>
    public void SwitchToGame()
    {
        KillAllTweens();
        UpdateCamera(true);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        SceneSingleton<DynamicCamera>.Replace(this);
        cam ??= GetComponent<Camera>();
        if (LevelManager.Instance != null) aspectRatio = Screen.Height / (float)Screen.Width;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        UpdateCamera(false);
        framedBoard = LevelManager.Instance?.board;
        framedBoard?.DeckStatesUpdatedEvent.AddListener(UpdateCameraAnimated);
        BonusLevel.StartedEvent.AddListener(SwitchToBossLevel);
        BonusLevel.EndedEvent.AddListener(SwitchToGame);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        framedBoard?.DeckStatesUpdatedEvent.RemoveListener(UpdateCameraAnimated);
        BonusLevel.StartedEvent.RemoveListener(SwitchToBossLevel);
        BonusLevel.EndedEvent.RemoveListener(SwitchToGame);
    }
}
