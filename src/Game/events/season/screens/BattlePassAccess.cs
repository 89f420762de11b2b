/*
 * Draws the lobby widget from the progress SeasonManager holds, keeping only the last drawn rank
 * and count itself. Awake subscribes one redraw method to the unlock, claim and premium events and
 * runs it once; OnDestroy unsubscribes it. A tap goes to MainMenuManager, which opens the pass
 * window.
 */
using System.Globalization;
using Foldway.Engine.UI;
using Foldway.Screens;

namespace Foldway.Events.Season.Screens;

/// <summary>The lobby's way into the battle pass: the season's name, its tier, a progress bar and the count of rewards waiting.</summary>
public class BattlePassAccess : Behaviour
{
    public Button? openButton;
    public Slider? slider;
    public Text? battlePassName;
    public Text? battlePassTier;
    public Image? battlePassCurrency;
    public GameObject? notification;
    public Text? notificationText;

    /// <summary>
    /// Both start at -1 so the first redraw writes the texts even at rank 0 with 0 rewards waiting.
    /// </summary>
    private int shownRank = -1;
    private int shownCount = -1;

    /// <inheritdoc />
    protected override void Awake()
    {
        openButton?.OnClick.AddListener(OnOpenClicked);
        SeasonManager.BattlePassStepUnlocked.AddListener(SetState);
        SeasonManager.BattlePassItemClaimed.AddListener(SetState);
        SeasonManager.BattlePassPremiumTrackUnlocked.AddListener(SetState);
        // Draws the current state at once, since the events above only report later changes.
        SetState();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        SeasonManager.BattlePassStepUnlocked.RemoveListener(SetState);
        SeasonManager.BattlePassItemClaimed.RemoveListener(SetState);
        SeasonManager.BattlePassPremiumTrackUnlocked.RemoveListener(SetState);
    }

    public void OnOpenClicked() => MainMenuManager.Instance?.OpenBattlePass();

    /// <summary>Redraws from the progress; hides the widget without a running battle pass.</summary>
    public void SetState()
    {
        var tiers = SeasonManager.GetTiers();
        if (tiers.Length == 0 || !SeasonManager.GetBattlePassProgress(out var progress) || !SeasonManager.GetBattlePassVisuals(out var visuals))
        {
            // The listeners stay registered while hidden, so a later event can show the widget
            // again.
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        // The cast avoids integer division: rank 3 of 12 tiers gives 0.25. A rank past the track
        // is capped at a full bar.
        if (slider != null) slider.Value = Math.Min((float)progress!.Rank / tiers.Length, 1f);
        if (battlePassCurrency != null && SeasonManager.Instance?.GetCurrencySprite() is { } sprite) battlePassCurrency.Sprite = sprite;
        if (battlePassName != null) battlePassName.Value = visuals!.Visuals?.Name ?? "";
        int count = SeasonManager.UnclaimedCount(progress!, tiers.Length);
        notification?.SetActive(count > 0);
        // Skips only the number texts below; everything above is refreshed on each call.
        if (progress!.Rank == shownRank && count == shownCount) return;
        (shownRank, shownCount) = (progress.Rank, count);
        if (battlePassTier != null) battlePassTier.Value = progress.Rank.ToString(CultureInfo.InvariantCulture);
        if (notificationText != null) notificationText.Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
