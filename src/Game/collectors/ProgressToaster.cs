using System.Globalization;
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;
using Nimbra.Core.UI;

namespace Foldway.Collectors;

/// <summary>
/// The board progress toast: after a deck purchase past half the board it shows the share of decks opened
/// running from its old to its new value; the purchase of the last deck opens "Board Complete!". The toast leaves
/// 1.5 s after its animation.
/// </summary>
public class ProgressToaster : Behaviour
{
    private const float HoldSeconds = 1f, RunSeconds = 1f, LeaveSeconds = 1.5f, Punch = 1.2f, PunchSeconds = 0.15f;

    private float from, to, elapsed;
    private bool animating;
    private int shownPercent = -1;

    /// <summary>The percentage label.</summary>
    public Text? progressText;

    /// <summary>The bar, 0..1.</summary>
    public Slider? slider;

    /// <summary>The title of the gift a completed board opens.</summary>
    public const string BoardCompleteTitle = "Board Complete!";

    /// <summary>The bar's value now.</summary>
    public float Value => slider != null ? slider.Value : from;

    /// <summary>
    /// Shows a toast from <paramref name="start"/> to <paramref name="end"/> under <paramref name="parent"/>, else the
    /// lobby, else the in-level screens; nothing without the tuning asset or its template.
    /// </summary>
    public static ProgressToaster? Init(float start, float end, Transform? parent)
    {
        if (Settings.s is not { progressToasterPrefab: { } template }) return null;
        parent ??= MainMenuManager.Instance != null ? MainMenuManager.Instance.Transform : UIManager.PopupParent;
        if (parent == null) return null;
        var toast = Instantiate(template, parent);
        toast.Transform.SetAsLastSibling();
        var toaster = toast.GetComponent<ProgressToaster>();
        toaster?.Init(start, end);
        return toaster;
    }

    /// <summary>Animates this toast from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public void Init(float start, float end)
    {
        (from, to, elapsed, animating) = (start, end, 0f, true);
        SetBar(start);
        if (progressText == null) return;
        var label = progressText.Transform;
        label.LocalScale = Vector3.One;
        Tweens.Sequence().SetTarget(label)
            .Append(label.ScaleTo(Punch, PunchSeconds))
            .Append(label.ScaleTo(1f, PunchSeconds));
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!animating) return;
        elapsed += Time.DeltaTime;
        float t = Math.Clamp((elapsed - HoldSeconds) / RunSeconds, 0f, 1f);
        SetBar(from + (to - from) * Easing.Evaluate(Ease.InExpo, t));
        if (t < 1f) return;
        animating = false;
        Log.Info("Progress toaster animation complete!");
        OpenBoardCompleteWhenDone();
        Destroy(GameObject, LeaveSeconds);
    }

    /// <summary>Does nothing: the toast has no tap behaviour.</summary>
    public void OnClick() { }

    /// <summary>Removes the toast.</summary>
    public void DestroySelf() => Destroy(GameObject);

    private void OpenBoardCompleteWhenDone()
    {
        if (LevelManager.Instance?.board is not { } board || board.GetUnlockedDeckCount() != board.GetDeckCount() || Value < 1f) return;
        var gift = Settings.s?.giftSprites is { Length: > 0 } sprites ? sprites[0] : null;
        GiftBoxPanelUI.Init(gift, BoardCompleteRewards.For(board.type), BoardCompleteTitle, null, "Default", false);
    }

    private void SetBar(float value)
    {
        if (slider != null) slider.Value = value;
        int percent = (int)Math.Round(Value * 100f, MidpointRounding.ToEven);
        if (percent == shownPercent || progressText == null) return;
        shownPercent = percent;
        progressText.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", percent);
    }
}
