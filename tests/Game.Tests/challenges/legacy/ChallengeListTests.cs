/*
 * Drives the lobby's challenge list by real taps. Open takes the map's backgrounds away, unlocks
 * the challenges and presses the footer button; Tap then presses a button found by its object
 * name. Whether a challenge was entered is read from the active scene, the session's
 * ActiveChallengeIndex and the coin balance. One test calls ChallengeEntry.Enter directly, to make
 * two entries in a row.
 */
using Foldway.Challenges;
using Foldway.Challenges.Legacy;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Store;
using Lumo;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.Challenges.Legacy;

/// <summary>
/// The lobby's challenge list played headless, where the journey shows it in place of a map that cannot be built (its
/// biomes taken away here): the footer's Journey button opens 29 cells (done, current, locked), and a tap on a cell or
/// on Play enters a challenge: free at once, priced after paying once, or the shortfall panel.
/// </summary>
[Collection("Game")]
public sealed class ChallengeListTests
{
    /// <summary>
    /// Looked up afresh at every use, because closing the list removes the panel and opening it
    /// makes another.
    /// </summary>
    private static ChallengePanel List => Object.FindObjectOfType<ChallengePanel>()!;

    private static void Open(JourneyBed bed)
    {
        // Without background templates the map cannot be built, which is what brings up the list.
        // The search includes inactive objects, as the map is not open yet.
        Object.FindObjectOfType<MapMaker>(includeInactive: true)!.backgroundTemplates.Clear();
        Prefs.SetInt(PersistentKeys.challengesUnlocked, 1);
        bed.Host.ClickUi(GameObject.Find("FooterButton4")!.GetComponent<Button>()!);
        // Waits out the tap guard's time before the next click.
        bed.Host.RunSeconds(TapGuard.Seconds);
        bed.Host.RunFrames(2);
        // The content journey greets a first visit with its info popup, closed as a player would.
        if (MainMenuManager.Instance!.popups[13] is { ActiveSelf: true } info)
        {
            bed.Host.ClickUi(info.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "CloseButton"));
            bed.Host.RunFrames(2);
        }
    }

    private static void Tap(JourneyBed bed, string name)
    {
        // Cells are named by challenge number, so ChallengeCell5 is challenge 5.
        bed.Host.ClickUi(GameObject.Find(name)!.GetComponent<Button>()!);
        bed.Host.RunFrames(2);
    }

    private static string Scene => SceneManager.GetActiveScene().Name;

    [Fact]
    public void The_list_shows_29_cells_done_below_the_current_challenge_and_locked_above_it()
    {
        // Current challenge 4 splits the cells into 1 to 3 completed, 4 active and 5 to 29 locked.
        using var bed = new JourneyBed(prepare: () => Prefs.SetInt(PersistentKeys.challengeIndex, 4));
        Open(bed);
        var cells = List.challenges;
        Assert.Equal(Enumerable.Range(1, 29), cells.Select(c => c.index));
        Assert.Equal(Enumerable.Range(1, 29).Select(i => i.ToString()), cells.Select(c => c.levelText!.Value));
        Assert.All(cells.Take(3), c => Assert.Equal(ChallengeCell.State.completed, c.state));
        Assert.Equal(ChallengeCell.State.active, cells[3].state);
        Assert.All(cells.Skip(4), c => Assert.Equal(ChallengeCell.State.disabled, c.state));
        // The state's enum value is the index into the cell's sprites, so the order of the two
        // must match.
        Assert.All(cells, c => Assert.Same(c.buttonSprites[(int)c.state], c.buttonImage!.Sprite));
    }

    [Fact]
    public void Closing_and_opening_again_rebuilds_the_cells_for_the_new_current_challenge()
    {
        using var bed = new JourneyBed();
        Open(bed);
        Tap(bed, "BackButton");
        Assert.Null(Object.FindObjectOfType<ChallengePanel>());
        GameManager.SetChallenge(3);
        Open(bed);
        // 29 and not 58: the old cells do not remain beside the new ones.
        Assert.Equal(29, List.content!.ChildCount);
        Assert.Equal(ChallengeCell.State.active, List.challenges[2].state);
    }

    [Fact]
    public void A_free_challenge_loads_at_once_and_a_locked_cell_does_nothing()
    {
        // With 2 as the current challenge, cell 5 is locked, while cell 1 is already completed and
        // can still be played again.
        using var bed = new JourneyBed(prepare: () => Prefs.SetInt(PersistentKeys.challengeIndex, 2));
        int coins = CoinManager.GetCurrentBalance(Currency.Coin);
        Open(bed);
        Tap(bed, "ChallengeCell5");
        Assert.Equal("MainMenuScene", Scene);
        Tap(bed, "ChallengeCell1");
        bed.Host.RunUntil(() => Scene == "ChallengeScene", "challenge scene", 60);
        Assert.Equal((1, coins), (GameManager.Session.ActiveChallengeIndex, CoinManager.GetCurrentBalance(Currency.Coin)));
    }

    /// <summary>
    /// The session may hold no challenge (0) or an earlier one (2). Play must take the stored
    /// current challenge, 3, in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 3)]
    public void Play_enters_the_current_challenge_whichever_was_played_last(int active, int played)
    {
        using var bed = new JourneyBed(prepare: () => Prefs.SetInt(PersistentKeys.challengeIndex, 3));
        GameManager.Session.ActiveChallengeIndex = active;
        Open(bed);
        Tap(bed, "PlayChallengeButton");
        bed.Host.RunUntil(() => Scene == "ChallengeScene", "challenge scene", 60);
        Assert.Equal(played, GameManager.Session.ActiveChallengeIndex);
    }

    [Fact]
    public void A_priced_challenge_is_paid_once_before_it_loads()
    {
        using var bed = new JourneyBed(JourneyContent.Json(5, admission: 1500));
        // Listening before the entry, so the purchase event is caught.
        using var probe = new AnalyticsProbe();
        CoinManager.SetBalance(Currency.Coin, 4000);
        Assert.True(ChallengeEntry.Enter(1));
        // A second entry while the first is still loading is refused and takes nothing: 4000 -
        // 1500 = 2500 is paid once, and the balance is the same after the scene has loaded.
        Assert.False(ChallengeEntry.Enter(1));
        Assert.Equal(2500, CoinManager.GetCurrentBalance(Currency.Coin));
        bed.Host.RunUntil(() => Scene == "ChallengeScene", "challenge scene", 60);
        Assert.Equal(1, GameManager.Session.ActiveChallengeIndex);
        Assert.Equal(2500, CoinManager.GetCurrentBalance(Currency.Coin));
        Assert.Single(probe.On("publisher"), r => r.Name == "EconomyEvent" && r.Parameters["purchaseName"] as string == EconomyKeys.ChallengeEnter);
    }

    [Fact]
    public void A_priced_challenge_the_player_cannot_afford_opens_the_shortfall_panel_and_loads_nothing()
    {
        using var bed = new JourneyBed(JourneyContent.Json(5, admission: 1500));
        // 500 coins short of the price of 1500.
        CoinManager.SetBalance(Currency.Coin, 1000);
        Open(bed);
        Tap(bed, "ChallengeCell1");
        // Gives a load time to show itself, so that still being in the lobby means something.
        bed.Host.RunFrames(10);
        Assert.Equal("MainMenuScene", Scene);
        Assert.Equal(1000, CoinManager.GetCurrentBalance(Currency.Coin));
        var panel = Assert.Single(OpenPopups.All.OfType<IAPPanelUI>());
        Assert.Equal((Currency.Coin, IAPManager.Placement.Challenge), (panel.currency, panel.placement));
    }

    [Fact]
    public void A_number_the_journey_does_not_hold_loads_nothing()
    {
        // The list still shows its cells when the journey has no records, so cell 1 can be tapped
        // although there is no challenge behind it.
        using var bed = new JourneyBed(JourneyContent.Json(0));
        Open(bed);
        Tap(bed, "ChallengeCell1");
        bed.Host.RunFrames(10);
        Assert.Equal("MainMenuScene", Scene);
    }
}
