/*
 * Checks what the sound manager asks of the audio layer when the game calls for an effect. The
 * constructor boots a manager with its music running and empties the request queue, so what a test
 * drains afterwards comes from its own calls. Two routes are covered: one-shots, which get a
 * temporary source at the camera, and longer effects such as the coin counter, which share the
 * manager's audioSource and can block one another. The rest covers the sound setting, missing
 * clips and the random choice among the deal clips.
 */
using Foldway.Audio;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Core.Sound;

/// <summary>
/// Tests in one xUnit collection run one after another, which these need because they change static
/// state such as Settings.s and the sound setting.
/// </summary>
[Collection("Game")]
public class GameSoundTests : IDisposable
{
    private readonly SoundBed bed = new();

    public GameSoundTests()
    {
        // Booting with no stored setting starts the music, so the drain that follows keeps that
        // request out of the counts; otherwise a one-shot test would see two starts where it
        // expects one.
        bed.Boot();
        bed.Drain();
    }

    public void Dispose() => bed.Dispose();

    private SoundManager Sounds => bed.Manager;

    /// <summary>
    /// A row holds the label, the call, the expected clip name and the volume. A null clip means
    /// the call must start nothing, and its volume is not read: EarnCurrency(Card) expects earnCard
    /// at 0.22, while SpendCurrency(Card) expects silence.
    /// </summary>
    public static TheoryData<string, Action<SoundManager>, string?, float> OneShots => new()
    {
        { "CompleteLevel", s => s.CompleteLevel(), "completeLevel", 0.22f },
        { "CollectDailyQuestReward", s => s.CollectDailyQuestReward(), "completeLevel", 0.22f },
        { "SeasonClaim", s => s.SeasonClaim(), "seasonClaim", 0.22f },
        { "QuestClaim", s => s.QuestClaim(), "questClaim", 0.22f },
        { "NewMessage", s => s.NewMessage(), "newMessage", 0.22f },
        { "CollectCard", s => s.CollectCard(), "collectCard", 0.15f },
        { "SpinTheWheelPinSound", s => s.SpinTheWheelPinSound(), "wheelPinSound", 0.15f },
        { "ChallengeDeckSorted", s => s.ChallengeDeckSorted(), "challengeDeckSorted", 0.3f },
        { "ActivateAdBreakPanel", s => s.ActivateAdBreakPanel(), "activateAdBreakPanel", 0.3f },
        { "BonusGameFreeCard", s => s.BonusGameFreeCard(), "bonusGameFreeCard", 0.3f },
        { "BonusGameSlideCard", s => s.BonusGameSlideCard(), "bonusGameSlideCard", 0.3f },
        { "BonusGameWrongMove", s => s.BonusGameWrongMove(), "bonusGameWrongMove", 0.3f },
        { "BonusGameWin", s => s.BonusGameWin(), "bonusGameWin", 0.3f },
        { "PowerCard Magnet", s => s.PowerCard(Card.PowerUpType.Magnet), "magnetPowerUpUsed", 0.5f },
        { "PowerCard Bomb", s => s.PowerCard(Card.PowerUpType.Bomb), "bombPowerUpUsed", 0.5f },
        { "PowerCard Rainbow", s => s.PowerCard(Card.PowerUpType.Rainbow), "rainbowPowerUpUsed", 0.5f },
        { "PowerCard AutoSort", s => s.PowerCard(Card.PowerUpType.AutoSort), "autosortPowerUpUsed", 0.5f },
        { "PowerCard None", s => s.PowerCard(Card.PowerUpType.None), null, 0f },
        { "Click", s => s.Click(), "buttonClicked", 0.22f },
        { "EarnCard", s => s.EarnCard(), "earnCard", 0.22f },
        { "EarnCurrency Coin", s => s.EarnCurrency(Currency.Coin), "earnCoin", 0.22f },
        { "EarnCurrency Gem", s => s.EarnCurrency(Currency.Gem), "earnGem", 0.22f },
        { "EarnCurrency Card", s => s.EarnCurrency(Currency.Card), "earnCard", 0.22f },
        { "EarnCurrency Bomb", s => s.EarnCurrency(Currency.Bomb), null, 0f },
        { "EarnGem", s => s.EarnGem(), "earnGem", 0.22f },
        { "EarnCoin", s => s.EarnCoin(), "earnCoin", 0.22f },
        { "SpendCurrency Coin", s => s.SpendCurrency(Currency.Coin), "spendCoin", 0.3f },
        { "SpendCurrency Gem", s => s.SpendCurrency(Currency.Gem), "spendGem", 0.3f },
        { "SpendCurrency Card", s => s.SpendCurrency(Currency.Card), null, 0f },
        { "SpendGem", s => s.SpendGem(), "spendGem", 0.3f },
        { "SpendCoin", s => s.SpendCoin(), "spendCoin", 0.3f },
        { "SpendSingleCoin", s => s.SpendSingleCoin(), "spendSingleCoin", 0.15f },
        { "GetChallengeReward", s => s.GetChallengeReward(), "getChallengeReward", 0.1f },
        { "NewCardRevealed", s => s.NewCardRevealed(), "newCardColorRevealed", 0.22f },
        { "UnlockDeck", s => s.UnlockDeck(), "unlockDeck", 0.22f },
        { "Bonus", s => s.Bonus(), "bonusRewardShown", 0.22f },
        { "ChestLand", s => s.ChestLand(), "bonusChestAppearedAndLanded", 0.22f },
        { "WheelRoll", s => s.WheelRoll(), "wheelRoll", 0.22f },
        { "BigReward", s => s.BigReward(), "bigReward", 0.22f },
        { "ChestOpen", s => s.ChestOpen(), "bonusChestOpened", 0.22f },
        { "UpgradeCollector", s => s.UpgradeCollector(), "upgradeCollector", 0.22f },
        { "Fail", s => s.Fail(), "fail", 0.5f },
        { "Success", s => s.Success(), "success", 0.5f },
        { "IAPButton", s => s.IAPButton(), "IAPPurchased", 0.22f },
        { "DealCard false", s => s.DealCard(false), null, 0f },
    };

    /// <summary>
    /// xUnit builds a new instance for each row, so each call meets a freshly booted manager with
    /// an idle effect source.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneShots))]
    public void Each_game_sound_plays_its_clip_once_at_the_listener_on_a_source_that_ends_with_it(
        string operation, Action<SoundManager> play, string? clip, float volume)
    {
        play(Sounds);
        // Only starts are counted, because a call may send other requests too: Success, for one,
        // can stop the coin counter before it plays.
        var started = bed.Drain().Where(r => r.Kind == AudioRequestKind.Play).ToList();
        // Checked before the null case returns, so a silent row must also be silent in the log; a
        // call that merely lacked its clip would leave an error line.
        Assert.Empty(bed.Errors);
        if (clip is null)
        {
            Assert.Empty(started);
            return;
        }
        var request = Assert.Single(started);
        Assert.Equal((clip, volume), (request.Clip!.Name, request.Volume));
        Assert.Equal(SoundBed.CameraPosition, request.Position);
        Assert.False(request.Loop, operation);
        // The one-shot must not use the shared effect source, or it would replace a coin counter
        // or timer that is playing there.
        Assert.NotEqual(Sounds.audioSource!.Id, request.SourceId);

        // Runs 0.1 s past the clip's end, so a 1 s clip gets 1.1 s, after which the temporary
        // object must be gone; left behind, these would pile up in the scene with each effect.
        bed.Host.RunSeconds(request.Clip.Length + 0.1f);
        Assert.Null(GameObject.Find("One shot audio"));
    }

    [Fact]
    public void Effect_source_loops_the_coin_counter_refuses_a_restart_and_runs_the_timer_once_stopped()
    {
        var effects = Sounds.audioSource!;
        Sounds.CoinCounter();
        Assert.Equal(("coinCount", true, 0.3f), (effects.Clip?.Name, effects.Loop, effects.Volume));
        // Both calls want the source that the coin counter occupies, and both are refused: the
        // clip is still coinCount afterwards.
        Sounds.Timer();
        Sounds.BonusGameIntro();
        Assert.Equal("coinCount", effects.Clip?.Name);
        bed.Host.RunSeconds(2f);
        Assert.True(effects.IsPlaying);

        // Index 0 is the effect source. The loop does not end by itself, so the timer is accepted
        // only after this stop.
        Sounds.Stop(0);
        Sounds.Timer();
        Assert.Equal(("timer", false, 0.5f), (effects.Clip?.Name, effects.Loop, effects.Volume));
        // The timer does not loop and is over within 1.1 s, so the intro below is accepted without
        // another Stop.
        bed.Host.RunSeconds(1.1f);
        Assert.False(effects.IsPlaying);

        Sounds.BonusGameIntro();
        Assert.Equal(("bonusGameIntro", false, 0.3f), (effects.Clip?.Name, effects.Loop, effects.Volume));
    }

    [Fact]
    public void Play_resets_the_pitch_whatever_it_is_asked()
    {
        var effects = Sounds.audioSource!;
        // Two wrong pitches are offered, 1.7 left on the source and 2 as the last argument; the
        // source must end at 1 in spite of both, while the volume of 0.4 is taken as given.
        effects.Pitch = 1.7f;
        Sounds.Play(GameAudioClips.Get("fail"), false, effects, 0.4f, 2f);
        Assert.True(effects.IsPlaying);
        Assert.Equal(1f, effects.Pitch);
        Assert.Equal(0.4f, effects.Volume, 4);
    }

    [Fact]
    public void Success_cuts_the_coin_counter_before_it_plays()
    {
        Sounds.CoinCounter();
        // Removes the coin counter's own start, so that index 0 below is the first request Success
        // makes.
        bed.Drain();
        Sounds.Success();
        Assert.False(Sounds.audioSource!.IsPlaying);
        var requests = bed.Drain();
        // The order matters: the stop for the effect source comes first, then the clip. Success
        // plays on a source of its own, so without the stop the counter would go on looping
        // underneath it.
        Assert.Equal(AudioRequestKind.Stop, requests[0].Kind);
        Assert.Equal(Sounds.audioSource.Id, requests[0].SourceId);
        Assert.Equal("success", requests[1].Clip?.Name);
    }

    [Fact]
    public void With_sound_off_nothing_plays_through_any_path()
    {
        SoundManager.SetSound(false);
        // Switching off stops sources by itself; the drain leaves only what the calls below would
        // cause. They try the one-shots, the shared effect source and the resumed music.
        bed.Drain();
        Sounds.CompleteLevel();
        Sounds.DealCard(true);
        Sounds.PowerCard(Card.PowerUpType.Bomb);
        Sounds.CoinCounter();
        Sounds.BonusGameIntro();
        Sounds.ContinueAllSounds();
        Assert.Empty(bed.Started());
        Assert.False(Sounds.audioSource!.IsPlaying);
        Assert.False(Sounds.background!.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_is_only_a_debug_log_line()
    {
        // Two ways to have no clip: a null field and an empty deal array. Each call logs one line
        // and starts nothing.
        Sounds.Clips.completeLevel = null;
        Sounds.Clips.dealCardSounds = [];
        Sounds.CompleteLevel();
        Sounds.DealCard(true);
        Assert.Equal(["Audioclip is missing", "Audioclip is missing"], bed.Errors);
        Assert.Empty(bed.Started());

        // With debugMode off the same missing clip adds no line, so the count stays at the 2 from
        // above.
        Settings.s = new GameSettings { debugMode = false };
        Sounds.CompleteLevel();
        Assert.Equal(2, bed.Errors.Count);
    }

    [Fact]
    public void Dealt_cards_play_the_deal_clips_at_random()
    {
        // The distinct names are compared with the whole deal list, so 30 deals must hit each deal
        // clip at least once, in whatever order. A longer list would need more deals to be
        // covered.
        for (int i = 0; i < 30; i++) Sounds.DealCard(true);
        var started = bed.Started();
        Assert.Equal(30, started.Length);
        Assert.All(started, s => Assert.Equal(0.08f, s.volume));
        Assert.Equal(GameAudioClips.DealCardNames.Order(), started.Select(s => s.clip).Distinct().Order());
    }
}
