/*
 * Boots the game to the lobby with a prepared colour store, opens the card collection by its
 * button and compares the cells, bar and texts with what was stored. StorePairs must run inside
 * the callback given to Lobby, because the store has to be filled before the boot.
 * CollectionPanel.Open is null while the panel is closed, and the cell order follows the order of
 * the stored pairs. The last two tests call the name shortening and the growth step directly,
 * without a lobby.
 */
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Saves;
using Foldway.Screens.Collection;

namespace Foldway.Game.Tests.Screens.Collection;

/// <summary>
/// The lobby's Collection button opens the card collection over the lobby: the unlocked pairs in unlock order, locked
/// cells up to 100, the count on a bar, and a nickname and quote for how far the collection has grown.
/// </summary>
[Collection("Game")]
public sealed class CollectionPanelTests
{
    /// <summary>
    /// Finds the panel even while it is inactive, unlike CollectionPanel.Open.
    /// </summary>
    private static CollectionPanel Panel => Object.FindObjectOfType<CollectionPanel>(includeInactive: true)!;

    private sealed class Lobby : IDisposable
    {
        private readonly BootFixture game = new();

        /// <summary>
        /// Marks first launch and tutorial as done so that the boot reaches the main menu, then
        /// runs the test's own preparation last, so it can override those values. Two frames follow
        /// the scene change before anything is tapped.
        /// </summary>
        public Lobby(Action prepare)
        {
            FakeGameClock.Install();
            Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
            Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
            PastTutorial.Mark();
            prepare();
            game.Boot();
            game.RunUntilScene("MainMenuScene");
            Host.RunFrames(2);
        }

        public HeadlessHost Host => game.Host;

        public void OpenCollection()
        {
            Host.ClickUi(GameObject.Find("CollectionButton")!.GetComponent<Button>()!);
            Host.RunFrames(2);
        }

        public void Dispose() => game.Dispose();
    }

    // Pairs in unlock order: the standard family's colours first, then the next families'.
    private static List<AllowedColors.Color> Pairs(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new AllowedColors.Color((Card.Color)(i % 20), (Card.Type)(i / 20)))];

    /// <summary>
    /// Stores the pairs together with the families they use. For 45 pairs that is 20 colours of
    /// family 0, 20 of family 1 and 5 of family 2, so three distinct types.
    /// </summary>
    private static void StorePairs(int count)
    {
        var stored = new AllowedColors.Colors { colors = Pairs(count), types = [.. Pairs(count).Select(p => p.type).Distinct()] };
        Prefs.SetString(PersistentKeys.allowedColors, JsonRecord.ToJson(stored));
    }

    /// <summary>
    /// Locked cells fill the gap up to 100, so 12 pairs need 88. With 120 pairs there is no gap: no
    /// cell is locked and the text shows the true count.
    /// </summary>
    [Theory]
    [InlineData(12, 88, "(12/100)", 2)]
    [InlineData(20, 80, "(20/100)", 4)]
    [InlineData(45, 55, "(45/100)", 6)]
    [InlineData(120, 0, "(120/100)", 12)]
    public void The_panel_shows_the_unlocked_pairs_then_locked_cells_up_to_100(int pairs, int locked, string count, int step)
    {
        using var lobby = new Lobby(() => StorePairs(pairs));
        lobby.OpenCollection();
        var panel = CollectionPanel.Open!;
        Assert.Equal(pairs + locked, panel.collectionItems.Count);
        Assert.Equal(Pairs(pairs).Select(p => (p.color, p.type)), panel.collectionItems.Take(pairs).Select(c => (c.CardColor, c.CardType)));
        Assert.All(panel.collectionItems.Skip(pairs), c => Assert.True(c.isLocked));
        // An unlocked cell shows its first view and hides its second.
        Assert.All(panel.collectionItems.Take(pairs), c => Assert.Equal((true, false), (c.views[0]!.ActiveSelf, c.views[1]!.ActiveSelf)));
        Assert.Equal(count, panel.progressionText!.Value);
        // The bar stops at full, so 120 pairs give 1 and not 1.2.
        Assert.Equal(Math.Min(1f, pairs / 100f), panel.progressionSlider!.NormalizedValue, 3);
        Assert.Equal((CollectionTexts.Nicknames[step], CollectionTexts.Quotes[step]), (panel.nicknameText!.Value, panel.quotesText!.Value));
    }

    [Fact]
    public void Closing_and_opening_again_rebuilds_the_cells_without_doubling_them()
    {
        using var lobby = new Lobby(() => StorePairs(12));
        lobby.OpenCollection();
        lobby.Host.ClickUi(GameObject.Find("CollectionCloseButton")!.GetComponent<Button>()!);
        lobby.Host.RunFrames(2);
        Assert.Null(CollectionPanel.Open);
        lobby.OpenCollection();
        lobby.Host.RunFrames(2);
        // Cells left over from the first opening would show up as extra children of the content
        // even if the list had been cleared, so both are counted.
        Assert.Equal(100, Panel.content!.ChildCount);
        Assert.Equal(100, Panel.collectionItems.Count);
    }

    [Fact]
    public void A_cell_names_its_colour_over_its_family()
    {
        using var lobby = new Lobby(() => StorePairs(3));
        lobby.OpenCollection();
        // Index 1 is the second stored pair: colour 1 of family 0.
        var cell = CollectionPanel.Open!.collectionItems[1];
        Assert.Equal("Blue\n<size=35>Standard</size>", cell.cardName!.Value);
    }

    [Fact]
    public void An_unreadable_colour_store_shows_the_first_run_colours_and_the_panel_still_opens()
    {
        // Created ahead of the lobby so that it also catches what is logged during the boot.
        using var log = new LogCapture();
        using var lobby = new Lobby(() => Prefs.SetString(PersistentKeys.allowedColors, "{not json"));
        lobby.OpenCollection();
        var pairs = AllowedColors.Instance!.List.Count;
        // The number of first-run colours is not pinned, only bounded; the text is then checked
        // against the actual count.
        Assert.InRange(pairs, 1, 21);
        Assert.Equal($"({pairs}/100)", CollectionPanel.Open!.progressionText!.Value);
        Assert.Equal(100, CollectionPanel.Open.collectionItems.Count);
        Assert.NotEmpty(log.Of(LogLevel.Error).Concat(log.Of(LogLevel.Warning)));
    }

    /// <summary>
    /// Ten letters still fit, as "aquamarine" shows. Longer names get their first word cut to an
    /// initial, so "deep sienna" becomes "d. sienna". For "pale turquoise" that would still leave
    /// 12 characters, and the expected result is the first ten followed by dots.
    /// </summary>
    [Theory]
    [InlineData("blue", "blue")]
    [InlineData("aquamarine", "aquamarine")]
    [InlineData("ultramarines", "u.")]
    [InlineData("deep sienna", "d. sienna")]
    [InlineData("pale turquoise", "pale turqu...")]
    public void Long_card_names_are_shortened(string name, string shown)
    {
        Assert.Equal(shown, CollectionNames.Shorten(name));
    }

    /// <summary>
    /// 19 pairs give step 3, while the panel test above expects step 4 at 20. The last index caps
    /// the result, so 100 pairs give 12 in a list ending at 12 and 4 in one ending at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 0)]
    [InlineData(19, 12, 3)]
    [InlineData(21, 12, 4)]
    [InlineData(100, 12, 12)]
    [InlineData(100, 4, 4)]
    public void The_step_of_growth_stays_inside_the_lists(int pairs, int lastIndex, int step)
    {
        Assert.Equal(step, CollectionStep.Of(pairs, lastIndex));
    }
}
