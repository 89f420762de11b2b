
namespace Foldway;

public partial class SoundManager
{
    /// <summary>Level completed.</summary>
    public void CompleteLevel() => PlaySingleAudioShot(completeLevel, 0.22f);

    /// <summary>Daily quest reward collected (the level-complete clip).</summary>
    public void CollectDailyQuestReward() => PlaySingleAudioShot(completeLevel, 0.22f);

    /// <summary>Season reward claimed.</summary>
    public void SeasonClaim() => PlaySingleAudioShot(seasonClaim, 0.22f);

    /// <summary>Quest reward claimed.</summary>
    public void QuestClaim() => PlaySingleAudioShot(questClaim, 0.22f);

    public void NewMessage() => PlaySingleAudioShot(newMessage, 0.22f);

    /// <summary>Cards collected.</summary>
    public void CollectCard() => PlaySingleAudioShot(collectCard, 0.15f);

    /// <summary>Prize wheel pin tick.</summary>
    public void SpinTheWheelPinSound() => PlaySingleAudioShot(wheelPinSound, 0.15f);

    public void ChallengeDeckSorted() => PlaySingleAudioShot(challengeDeckSorted, 0.3f);

    /// <summary>Ad break panel shown.</summary>
    public void ActivateAdBreakPanel() => PlaySingleAudioShot(activateAdBreakPanel, 0.3f);

    /// <summary>Bonus game intro, on the effect source.</summary>
    public void BonusGameIntro() => Play(bonusGameIntro, false, audioSource, 0.3f);

    public void BonusGameFreeCard() => PlaySingleAudioShot(bonusGameFreeCard, 0.3f);

    public void BonusGameSlideCard() => PlaySingleAudioShot(bonusGameSlideCard, 0.3f);

    public void BonusGameWrongMove() => PlaySingleAudioShot(bonusGameWrongMove, 0.3f);

    /// <summary>Bonus game won.</summary>
    public void BonusGameWin() => PlaySingleAudioShot(bonusGameWin, 0.3f);

    /// <summary>A power-up card went off; a plain card plays nothing.</summary>
    public void PowerCard(Card.PowerUpType type)
    {
        var clip = type switch
        {
            Card.PowerUpType.Magnet => magnetPowerUpUsed,
            Card.PowerUpType.Bomb => bombPowerUpUsed,
            Card.PowerUpType.Rainbow => rainbowPowerUpUsed,
            Card.PowerUpType.AutoSort => autosortPowerUpUsed,
            _ => null,
        };
        if (type != Card.PowerUpType.None) PlaySingleAudioShot(clip, 0.5f);
    }

    /// <summary>Button click.</summary>
    public void Click() => PlaySingleAudioShot(buttonClicked, 0.22f);

    /// <summary>Card energy earned.</summary>
    public void EarnCard() => PlaySingleAudioShot(earnCard, 0.22f);

    /// <summary>Coins, gems or card energy earned; other currencies play nothing.</summary>
    public void EarnCurrency(Currency currency)
    {
        switch (currency)
        {
            case Currency.Coin: EarnCoin(); break;
            case Currency.Gem: EarnGem(); break;
            case Currency.Card: EarnCard(); break;
        }
    }

    /// <summary>Gems earned.</summary>
    public void EarnGem() => PlaySingleAudioShot(earnGem, 0.22f);

    /// <summary>Coins earned.</summary>
    public void EarnCoin() => PlaySingleAudioShot(earnCoin, 0.22f);

    /// <summary>Coins or gems spent; other currencies play nothing.</summary>
    public void SpendCurrency(Currency currency)
    {
        if (currency == Currency.Coin) SpendCoin();
        else if (currency == Currency.Gem) SpendGem();
    }

    /// <summary>Gems spent.</summary>
    public void SpendGem() => PlaySingleAudioShot(spendGem, 0.3f);

    /// <summary>Coins spent.</summary>
    public void SpendCoin() => PlaySingleAudioShot(spendCoin, 0.3f);

    /// <summary>One coin spent.</summary>
    public void SpendSingleCoin() => PlaySingleAudioShot(spendSingleCoin, 0.15f);

    public void GetChallengeReward() => PlaySingleAudioShot(getChallengeReward, 0.1f);

    /// <summary>New card colour revealed.</summary>
    public void NewCardRevealed() => PlaySingleAudioShot(newCardColorRevealed, 0.22f);

    /// <summary>Deck or collector unlocked.</summary>
    public void UnlockDeck() => PlaySingleAudioShot(unlockDeck, 0.22f);

    /// <summary>Bonus reward shown.</summary>
    public void Bonus() => PlaySingleAudioShot(bonusRewardShown, 0.22f);

    /// <summary>Bonus chest landed.</summary>
    public void ChestLand() => PlaySingleAudioShot(bonusChestAppearedAndLanded, 0.22f);

    /// <summary>Prize wheel spinning.</summary>
    public void WheelRoll() => PlaySingleAudioShot(wheelRoll, 0.22f);

    public void BigReward() => PlaySingleAudioShot(bigReward, 0.22f);

    /// <summary>Bonus chest opened.</summary>
    public void ChestOpen() => PlaySingleAudioShot(bonusChestOpened, 0.22f);

    /// <summary>Collector upgraded.</summary>
    public void UpgradeCollector() => PlaySingleAudioShot(upgradeCollector, 0.22f);

    /// <summary>The coin counter loop on the effect source; <c>Stop(0)</c> ends it.</summary>
    public void CoinCounter() => Play(coinCount, true, audioSource, 0.3f);

    /// <summary>Timer running out, on the effect source.</summary>
    public void Timer() => Play(timer, false, audioSource, 0.5f);

    /// <summary>Failure.</summary>
    public void Fail() => PlaySingleAudioShot(fail, 0.5f);

    /// <summary>Success; silences the effect source first.</summary>
    public void Success()
    {
        Stop(0);
        PlaySingleAudioShot(success, 0.5f);
    }

    /// <summary>Purchase completed.</summary>
    public void IAPButton() => PlaySingleAudioShot(IAPPurchased, 0.22f);

    /// <summary>One dealt card: a deal clip drawn at random, only when <paramref name="play"/> is true.</summary>
    public void DealCard(bool play)
    {
        if (!play) return;
        // An empty set counts as a missing clip rather than an out-of-range draw.
        var clip = dealCardSounds.Length > 0 ? dealCardSounds[Rng.Range(0, dealCardSounds.Length)] : null;
        PlaySingleAudioShot(clip, 0.08f);
    }
}
