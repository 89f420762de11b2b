using Foldway.Economy;
using Foldway.Flow;
using Foldway.Engine.UI;
using Foldway.Services.Ads;

namespace Foldway.Challenges.Play;

/// <summary>
/// The revive on a lost panel: a five-second ring that drains and then takes the button away. A tap revives for a
/// skip-it ticket when the player has one, else through a rewarded ad whose payout revives: the challenge, or on a
/// bonus game's failed panel the arrow or the tile game.
/// </summary>
public class ReviveButton : Behaviour
{
    private const float CountdownSeconds = 5f;
    private const float CountdownDelay = 0.25f;

    /// <summary>The draining ring.</summary>
    public Image? buttonImage;

    /// <summary>The ring's colour at a full and at an empty ring.</summary>
    public Color fullColor = Color.FromBytes(0x5C, 0xE0, 0x6A), emptyColor = Color.FromBytes(0xF0, 0x40, 0x40);

    /// <summary>What the ad pays: a challenge revive here.</summary>
    public Reward reward = Reward.Revive;

    /// <summary>The ad face and the ticket face of the button.</summary>
    public GameObject? adRevive, skipItRevive;

    private Tween? countdown;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        GameObject.SetActive(true);
        Transform.LocalScale = System.Numerics.Vector3.One;
        Tweens.Kill(Transform);
        if (buttonImage != null)
        {
            Tweens.Kill(buttonImage);
            buttonImage.FillAmount = 1f;
            countdown = buttonImage.FillTo(0f, CountdownSeconds).SetDelay(CountdownDelay).SetEase(Ease.Linear).OnComplete(Vanish);
        }
        // On a bonus game's failed panel in a level, the revive is the one of the game the level is playing.
        if (reward is Reward.ArrowGameRevive or Reward.TileGameRevive && LevelManager.Instance is { } level)
            reward = level.bonusGameType == BonusGame.Arrow ? Reward.ArrowGameRevive : Reward.TileGameRevive;
        bool ticket = CoinManager.GetCurrentBalance(Currency.SkipIt) > 0;
        if (skipItRevive != null) skipItRevive.SetActive(ticket);
        if (adRevive != null) adRevive.SetActive(!ticket);
    }

    private void Vanish() => Transform.ScaleTo(0f, 0.25f).SetEase(Ease.InBack).OnComplete(() => GameObject.SetActive(false));

    /// <inheritdoc />
    protected override void Update()
    {
        if (buttonImage != null) buttonImage.Color = Color.Lerp(emptyColor, fullColor, buttonImage.FillAmount);
    }

    /// <summary>Holds the countdown, pulses, then revives by ticket or asks for the ad.</summary>
    public void OnTap()
    {
        Tweens.Kill(Transform);
        countdown?.Pause();
        Transform.ScaleTo(1.05f, 0.075f).OnComplete(() => Transform.ScaleTo(1f, 0.075f));
        Invoke(nameof(TryShowAd), 0.15f);
    }

    /// <summary>Does nothing; the revive comes from the ticket or the ad's payout.</summary>
    public void Revive() { }

    /// <summary>A ticket revives at once; without one the rewarded ad is asked for.</summary>
    public void TryShowAd()
    {
        if (CoinManager.GetCurrentBalance(Currency.SkipIt) <= 0)
        {
            AdManager.TryShowInstantRewardedAd(reward, 0);
            return;
        }
        using var commit = Prefs.Batch();
        CoinManager.IncrementBalanceBy(Currency.SkipIt, -1);
        if (reward == Reward.Revive) ChallengeAdPayouts.ReviveChallenge();
        else if (reward == Reward.ArrowGameRevive) BonusGameManager.ReviveArrowGame();
        else if (reward == Reward.TileGameRevive) BonusGameManager.ReviveTileGame();
    }
}
