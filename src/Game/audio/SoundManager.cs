using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Saves;
using Foldway.Services;

namespace Foldway.Audio;

/// <summary>
/// The persistent sound player: one looping music source, one effect source for the few looping or stoppable
/// effects, and one method per game sound; its clips are filled from the authored table. Every request is silent
/// while sound is switched off.
/// </summary>
public class SoundManager : Behaviour
{
    private const float MusicVolume = 0.3f;
    private const float MusicFadeSeconds = 5f;

    /// <summary>The first sound player created; later copies leave it in place.</summary>
    public static SoundManager? Instance => SceneSingleton<SoundManager>.Instance;

    /// <summary>The effect source.</summary>
    public AudioSource? audioSource;

    /// <summary>The music source.</summary>
    public AudioSource? background;

    /// <summary>The clips it plays, set at start-up.</summary>
    public SoundClips Clips { get; } = new();

    /// <summary>Where one-shot sounds play: the main camera's position, or the origin without one.</summary>
    public static Vector3 camPos => Camera.Main is { } cam ? cam.Transform.Position : Vector3.Zero;

    /// <summary>True when the "Sound" setting is missing or holds 1.</summary>
    public static bool IsSoundOn() => Prefs.GetInt(PersistentKeys.soundSetting, 1) == 1;

    /// <summary>Stores the setting; on starts the music, off stops the effect and music sources.</summary>
    public static void SetSound(bool on)
    {
        Prefs.SetInt(PersistentKeys.soundSetting, on ? 1 : 0);
        var manager = Instance;
        if (manager == null) return;
        if (on)
        {
            manager.PlayMusicOnLoop();
            return;
        }
        StopSource(manager.audioSource);
        StopSource(manager.background);
    }

    /// <summary>
    /// Undoes a fade when the music is already playing; otherwise starts the music looping when sound is on.
    /// </summary>
    public void PlayMusicOnLoop()
    {
        if (background == null) return;
        if (background.IsPlaying)
        {
            Tweens.Kill(background, complete: false);
            background.Volume = MusicVolume;
            background.Pitch = 1f;
            return;
        }
        if (!IsSoundOn() || Clips.backgroundMusic is null) return;
        // A fade cut short by switching sound off would otherwise stop the restarted music.
        Tweens.Kill(background, complete: false);
        background.Clip = Clips.backgroundMusic;
        background.Loop = true;
        background.Volume = MusicVolume;
        background.Pitch = 1f;
        background.Play();
    }

    /// <summary>Fades the music to silence over 5 s, then stops it.</summary>
    public void FadeOutMusic()
    {
        var source = background;
        if (source == null) return;
        source.VolumeTo(0f, MusicFadeSeconds).OnComplete(source.Stop);
    }

    /// <summary>Plays a clip once at the listener position on a temporary source; a missing clip is logged.</summary>
    public void PlaySingleAudioShot(AudioClip? clip, float volume)
    {
        if (clip is null)
        {
            Logger.LogError("Audioclip is missing");
            return;
        }
        if (IsSoundOn()) AudioSource.PlayClipAtPoint(clip, camPos, volume);
    }

    /// <summary>
    /// Plays a clip on a source when sound is on, the clip exists and the source is idle. Pitch always returns
    /// to 1; <paramref name="pitch"/> is accepted for callers but not applied.
    /// </summary>
    public void Play(AudioClip? clip, bool looping, AudioSource? source, float volume, float pitch = 1f)
    {
        if (!IsSoundOn() || clip is null || source == null || source.IsPlaying) return;
        source.Clip = clip;
        source.Loop = looping;
        source.Volume = volume;
        source.Pitch = 1f;
        source.Play();
    }

    /// <summary>0 stops the effect source, 1 the music source; other values do nothing.</summary>
    public void Stop(int index)
    {
        if (index == 0) StopSource(audioSource);
        else if (index == 1) StopSource(background);
    }

    /// <summary>Stops one source.</summary>
    public void Stop(AudioSource? source) => StopSource(source);

    /// <summary>Stops every playing audio source of the loaded scenes.</summary>
    public void StopAllSounds()
    {
        foreach (var source in FindObjectsOfType<AudioSource>())
            if (source.IsPlaying) source.Stop();
    }

    /// <summary>Resumes the music after <see cref="StopAllSounds"/>.</summary>
    public void ContinueAllSounds() => PlayMusicOnLoop();

    /// <summary>Level completed.</summary>
    public void CompleteLevel() => PlaySingleAudioShot(Clips.completeLevel, 0.22f);

    /// <summary>Daily quest reward collected (the level-complete clip).</summary>
    public void CollectDailyQuestReward() => PlaySingleAudioShot(Clips.completeLevel, 0.22f);

    /// <summary>Season reward claimed.</summary>
    public void SeasonClaim() => PlaySingleAudioShot(Clips.seasonClaim, 0.22f);

    /// <summary>Quest reward claimed.</summary>
    public void QuestClaim() => PlaySingleAudioShot(Clips.questClaim, 0.22f);

    public void NewMessage() => PlaySingleAudioShot(Clips.newMessage, 0.22f);

    /// <summary>Cards collected.</summary>
    public void CollectCard() => PlaySingleAudioShot(Clips.collectCard, 0.15f);

    /// <summary>Prize wheel pin tick.</summary>
    public void SpinTheWheelPinSound() => PlaySingleAudioShot(Clips.wheelPinSound, 0.15f);

    public void ChallengeDeckSorted() => PlaySingleAudioShot(Clips.challengeDeckSorted, 0.3f);

    /// <summary>Ad break panel shown.</summary>
    public void ActivateAdBreakPanel() => PlaySingleAudioShot(Clips.activateAdBreakPanel, 0.3f);

    /// <summary>Bonus game intro, on the effect source.</summary>
    public void BonusGameIntro() => Play(Clips.bonusGameIntro, false, audioSource, 0.3f);

    public void BonusGameFreeCard() => PlaySingleAudioShot(Clips.bonusGameFreeCard, 0.3f);

    public void BonusGameSlideCard() => PlaySingleAudioShot(Clips.bonusGameSlideCard, 0.3f);

    public void BonusGameWrongMove() => PlaySingleAudioShot(Clips.bonusGameWrongMove, 0.3f);

    /// <summary>Bonus game won.</summary>
    public void BonusGameWin() => PlaySingleAudioShot(Clips.bonusGameWin, 0.3f);

    /// <summary>A power-up card went off; a plain card plays nothing.</summary>
    public void PowerCard(Card.PowerUpType type)
    {
        var clip = type switch
        {
            Card.PowerUpType.Magnet => Clips.magnetPowerUpUsed,
            Card.PowerUpType.Bomb => Clips.bombPowerUpUsed,
            Card.PowerUpType.Rainbow => Clips.rainbowPowerUpUsed,
            Card.PowerUpType.AutoSort => Clips.autosortPowerUpUsed,
            _ => null,
        };
        if (type != Card.PowerUpType.None) PlaySingleAudioShot(clip, 0.5f);
    }

    /// <summary>Button click.</summary>
    public void Click() => PlaySingleAudioShot(Clips.buttonClicked, 0.22f);

    /// <summary>Card energy earned.</summary>
    public void EarnCard() => PlaySingleAudioShot(Clips.earnCard, 0.22f);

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
    public void EarnGem() => PlaySingleAudioShot(Clips.earnGem, 0.22f);

    /// <summary>Coins earned.</summary>
    public void EarnCoin() => PlaySingleAudioShot(Clips.earnCoin, 0.22f);

    /// <summary>Coins or gems spent; other currencies play nothing.</summary>
    public void SpendCurrency(Currency currency)
    {
        if (currency == Currency.Coin) SpendCoin();
        else if (currency == Currency.Gem) SpendGem();
    }

    /// <summary>Gems spent.</summary>
    public void SpendGem() => PlaySingleAudioShot(Clips.spendGem, 0.3f);

    /// <summary>Coins spent.</summary>
    public void SpendCoin() => PlaySingleAudioShot(Clips.spendCoin, 0.3f);

    /// <summary>One coin spent.</summary>
    public void SpendSingleCoin() => PlaySingleAudioShot(Clips.spendSingleCoin, 0.15f);

    public void GetChallengeReward() => PlaySingleAudioShot(Clips.getChallengeReward, 0.1f);

    /// <summary>New card colour revealed.</summary>
    public void NewCardRevealed() => PlaySingleAudioShot(Clips.newCardColorRevealed, 0.22f);

    /// <summary>Deck or collector unlocked.</summary>
    public void UnlockDeck() => PlaySingleAudioShot(Clips.unlockDeck, 0.22f);

    /// <summary>Bonus reward shown.</summary>
    public void Bonus() => PlaySingleAudioShot(Clips.bonusRewardShown, 0.22f);

    /// <summary>Bonus chest landed.</summary>
    public void ChestLand() => PlaySingleAudioShot(Clips.bonusChestAppearedAndLanded, 0.22f);

    /// <summary>Prize wheel spinning.</summary>
    public void WheelRoll() => PlaySingleAudioShot(Clips.wheelRoll, 0.22f);

    public void BigReward() => PlaySingleAudioShot(Clips.bigReward, 0.22f);

    /// <summary>Bonus chest opened.</summary>
    public void ChestOpen() => PlaySingleAudioShot(Clips.bonusChestOpened, 0.22f);

    /// <summary>Collector upgraded.</summary>
    public void UpgradeCollector() => PlaySingleAudioShot(Clips.upgradeCollector, 0.22f);

    /// <summary>The coin counter loop on the effect source; <c>Stop(0)</c> ends it.</summary>
    public void CoinCounter() => Play(Clips.coinCount, true, audioSource, 0.3f);

    /// <summary>Timer running out, on the effect source.</summary>
    public void Timer() => Play(Clips.timer, false, audioSource, 0.5f);

    /// <summary>Failure.</summary>
    public void Fail() => PlaySingleAudioShot(Clips.fail, 0.5f);

    /// <summary>Success; silences the effect source first.</summary>
    public void Success()
    {
        Stop(0);
        PlaySingleAudioShot(Clips.success, 0.5f);
    }

    /// <summary>Purchase completed.</summary>
    public void IAPButton() => PlaySingleAudioShot(Clips.IAPPurchased, 0.22f);

    /// <summary>One dealt card: a deal clip drawn at random, only when <paramref name="play"/> is true.</summary>
    public void DealCard(bool play)
    {
        if (!play) return;
        // An empty set counts as a missing clip rather than an out-of-range draw.
        var clip = Clips.dealCardSounds.Length > 0 ? Clips.dealCardSounds[Rng.Range(0, Clips.dealCardSounds.Length)] : null;
        PlaySingleAudioShot(clip, 0.08f);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<SoundManager>.ClaimIfNone(this)) return;
        DontDestroyOnLoad(GameObject);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        // A copy in a later scene stays but must not start a second music loop.
        if (Instance == this) PlayMusicOnLoop();
    }

    private static void StopSource(AudioSource? source)
    {
        if (source != null) source.Stop();
    }
}
