/*
 * Checks the player's stored counters: level, challenge index and cards collected per level. The
 * values live in Prefs, while listeners and the current level number are static state of
 * GameManager. Each test case therefore begins by creating a HeadlessHost, which clears that
 * state, and the last test proves the clearing by creating a second one.
 */
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Game.Tests.Core.Root;

[Collection("Game")]
public class GameManagerCountersTests
{
    /// <summary>
    /// The level is clamped at both ends: 0 and -5 become 1, and int.MaxValue becomes
    /// StoredLevel.Highest. The event fires once per call in each case, including those where the
    /// value was corrected.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    [InlineData(1, 1)]
    [InlineData(StoredLevel.Highest, StoredLevel.Highest)]
    [InlineData(int.MaxValue, StoredLevel.Highest)]
    public void SetLevel_stores_at_least_1_and_always_announces_the_change(int level, int stored)
    {
        _ = new HeadlessHost();
        var changes = 0;
        GameManager.LevelChangedEvent.AddListener(() => changes++);

        GameManager.SetLevel(level);

        Assert.Equal(stored, Prefs.GetInt(PersistentKeys.levelCount));
        Assert.Equal(stored, GameManager.CurrentLevel);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void A_missing_level_counter_is_stored_as_1_on_first_read_and_steps_by_one()
    {
        _ = new HeadlessHost();
        var changes = 0;
        GameManager.LevelChangedEvent.AddListener(() => changes++);

        Assert.Equal(1, GameManager.GetLevel());
        // The first read stores the missing counter through a write, so it announces a change too.
        Assert.Equal(1, changes);
        GameManager.IncrementCurrentLevel();
        GameManager.IncrementCurrentLevel();
        GameManager.DecrementCurrentLevel();
        Assert.Equal(2, GameManager.CurrentLevel);
        GameManager.SetLevel(1);
        GameManager.DecrementCurrentLevel();
        Assert.Equal(1, GameManager.CurrentLevel);
        // The six changes are the first read, two increments, a decrement, SetLevel(1) and a last
        // decrement. The level goes 1, 2, 3, 2, 1, 1, so the final step announces although the
        // value is held at 1.
        Assert.Equal(6, changes);
    }

    [Fact]
    public void The_challenge_counter_never_goes_down()
    {
        _ = new HeadlessHost();
        Assert.Equal(1, GameManager.CurrentChallengeIndex);
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.challengeIndex));

        GameManager.SetChallenge(5);
        GameManager.SetChallenge(3);
        GameManager.SetCurrentChallengeIndex(-2);
        Assert.Equal(5, GameManager.GetChallengeIndex());
        // The argument is the index to step on from. Stepping from 2 stays below the stored 5 and
        // is ignored; stepping from 7 gives 8, and the call without an argument then gives 9.
        GameManager.IncrementCurrentChallengeIndex(2);
        Assert.Equal(5, GameManager.CurrentChallengeIndex);
        GameManager.IncrementCurrentChallengeIndex(7);
        GameManager.IncrementCurrentChallengeIndex();
        Assert.Equal(9, GameManager.CurrentChallengeIndex);
    }

    [Fact]
    public void Collected_cards_are_counted_per_level_number()
    {
        _ = new HeadlessHost();
        GameManager.Session.LevelNumber = 4;

        Assert.Equal(0, GameManager.NoOfCardsCollected);
        // Reading a missing count stores it, under a key that ends in the level number.
        Assert.True(Prefs.HasKey("noOfCardsCollected4"));
        GameManager.IncrementNoOfCardsCollected();
        GameManager.AddCardsCollected(50);
        GameManager.SetNoOfCardsCollected(9, 3);
        // 0 + 1 + 50 = 51; the 9 written for level 3 sits under its own key and is not added.
        Assert.Equal(51, GameManager.GetNoOfCardsCollected());

        // An argument of -1 means the current level, here 4.
        GameManager.ResetNoOfCardsCollected(-1);
        Assert.Equal(0, GameManager.NoOfCardsCollected);
        GameManager.ResetNoOfCardsCollected(3);
        // The fallback of -1 tells a stored 0 apart from a deleted key.
        Assert.Equal(0, Prefs.GetInt("noOfCardsCollected3", -1));
    }

    [Fact]
    public void A_reset_clears_listeners_and_the_level_number()
    {
        _ = new HeadlessHost();
        GameManager.LevelChangedEvent.AddListener(() => { });
        GameManager.SceneWillLoadEvent.AddListener(() => { });
        GameManager.Session.LevelNumber = 12;

        _ = new HeadlessHost();

        Assert.Equal(0, GameManager.LevelChangedEvent.ListenerCount + GameManager.SceneWillLoadEvent.ListenerCount);
        Assert.Equal(0, GameManager.Session.LevelNumber);
    }
}
