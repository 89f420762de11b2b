using Foldway.Board.Deal;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Board.Hud;

/// <summary>
/// The dim veil over the board at the start of every level from level 2: it shows when the level starts and fades away
/// at the first deal or the first press on its board-wide collider. Board taps go through it to the decks.
/// </summary>
public sealed class BlockerMask : Behaviour
{
    /// <summary>Layer of the veil's collider; the board's taps never look at it.</summary>
    public const int Layer = 10;

    /// <summary>Mask of <see cref="Layer"/>, the only layer the veil's press test hits.</summary>
    public const int LayerMask = 1 << Layer;

    /// <summary>Seconds the veil takes to fade away.</summary>
    public const float FadeSeconds = 0.85f;

    /// <summary>The veil's collider object; present and active exactly while the veil shows.</summary>
    public GameObject? content;

    /// <summary>The dark image drawn over the board; shown and hidden with <see cref="content"/>.</summary>
    public Image? veil;

    /// <summary>The veil's authored opacity, dark enough to mark the pause and light enough to read the board.</summary>
    public float opacity = 0.55f;

    /// <summary>The camera the press is cast from; the main camera when created.</summary>
    public Camera? cam;

    private Tween? offTween;
    private LevelManager? subscribedLevel;

    /// <summary>Whether the veil shows (also while it fades).</summary>
    public bool IsShowing => content != null && content.ActiveInHierarchy;

    /// <summary>Whether the veil is fading away.</summary>
    public bool IsFading => offTween != null;

    /// <inheritdoc />
    protected override void Awake()
    {
        cam ??= Camera.Main;
        Dealer.DealEvent.AddListener(TurnOff);
        SubscribeToLevel();
    }

    /// <inheritdoc />
    protected override void Start() => SubscribeToLevel();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Dealer.DealEvent.RemoveListener(TurnOff);
        subscribedLevel?.GameStartedEvent.RemoveListener(TurnOn);
        offTween?.Kill();
    }

    // The cheap test first: a hidden veil costs one flag read a frame.
    /// <inheritdoc />
    protected override void Update()
    {
        if (!IsShowing || !Input.PointerDown || cam == null) return;
        if (Physics.Raycast(cam.ScreenPointToRay(Input.PointerPosition), out _, float.PositiveInfinity, LayerMask)) TurnOff();
    }

    /// <summary>Shows the veil at its full opacity at once, from level 2 on.</summary>
    public void TurnOn()
    {
        if (GameManager.CurrentLevel <= 1) return;
        offTween?.Kill();
        offTween = null;
        SetShown(true);
        SetAlpha(opacity);
    }

    /// <summary>Fades the veil away and then hides it; ignored while hidden or already fading.</summary>
    public void TurnOff()
    {
        if (offTween != null || !IsShowing) return;
        if (veil == null)
        {
            Hide();
            return;
        }
        offTween = veil.FadeTo(0f, FadeSeconds).OnComplete(Hide);
    }

    private void Hide()
    {
        SetShown(false);
        offTween = null;
    }

    private void SetShown(bool shown)
    {
        content?.SetActive(shown);
        veil?.GameObject.SetActive(shown);
    }

    private void SetAlpha(float alpha)
    {
        if (veil != null) veil.Color = veil.Color.WithAlpha(alpha);
    }

    private void SubscribeToLevel()
    {
        if (subscribedLevel != null || LevelManager.Instance is not { } level) return;
        subscribedLevel = level;
        level.GameStartedEvent.AddListener(TurnOn);
    }
}
