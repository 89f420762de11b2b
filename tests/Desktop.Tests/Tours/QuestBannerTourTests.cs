/*
 * Runs the game twice on the same save directory. The first run creates the quests and reveals
 * which colour the payout will have; ShortQuest then edits the saved quests to match, and the
 * second run makes the payout and records the states before, during and after the banner.
 */
using Foldway.Board.Cards;
using Foldway.Saves;
using Nimbra.Quests;

namespace Foldway.Desktop.Tests.Tours;

public sealed class QuestBannerTourTests
{
    [Theory]
    [InlineData(540, 960)]
    public void A_payout_that_finishes_a_quest_ten_cards_short_shows_the_quest_complete_banner(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var output = ScreenTour.FreshOutput($"quest-banner-{width}x{height}");
        var setup = ScreenTour.Run(ScreenTour.Shipped("quest-setup.txt"), saves.Path, output, width, height);
        var board = setup.States[0];
        Assert.True(board.Quests.GetProperty("loaded").GetBoolean(), board.ToString());
        // Deck contents are recorded as colour names, so the last card of deck 3 parses straight
        // into the enum; an unknown name would throw.
        var color = Enum.Parse<Card.Color>(board.Decks[3][^1]);
        // This has to sit between the runs: the quests are in the save only after the first, and
        // the second picks up the edit when it starts.
        ShortQuest(saves.Path, color);

        var tour = ScreenTour.Run(ScreenTour.Shipped("quest-banner.txt"), saves.Path, output, width, height);

        var (before, shown, after) = (tour.States[0], tour.States[1], tour.States[2]);
        Assert.Empty(before.Quests.GetProperty("complete").EnumerateArray());
        // The second run must deal the same last card, or the payout would be of another colour
        // and the edited quest would not advance.
        Assert.Equal(board.Decks[3][^1], before.Decks[3][^1]);
        Assert.True(shown.Quests.GetProperty("bannerUp").GetBoolean(), shown.ToString());
        var quest = shown.Quests.GetProperty("lastBanner").GetString()!;
        // The 50 and the word standard come from ShortQuest; the colour's displayed name is
        // matched only by its form.
        Assert.Matches("^Collect 50 [a-z0-9]+ standard cards$", quest);
        Assert.Contains(quest, shown.Quests.GetProperty("complete").EnumerateArray().Select(e => e.GetString()));
        Assert.True(shown.Quests.GetProperty("waitingRewards").GetInt32() >= 1);
        Assert.False(after.Quests.GetProperty("bannerUp").GetBoolean(), after.ToString());
        Assert.Contains(quest, after.Quests.GetProperty("complete").EnumerateArray().Select(e => e.GetString()));

        // The banner goes again after its two seconds.
        var (banner, clear) = (Picture.Load(tour.Shots[0]), Picture.Load(tour.Shots[1]));
        Assert.False(banner.SameAs(clear));
    }

    // Puts the first other quest on the payout's colour, 10 cards short of its target, for a player past the
    // first-time tutorial (every step Completed), whom the game then opens in the lobby.
    private static void ShortQuest(string dataDir, Card.Color color)
    {
        // The whole group is read, changed in its first quest and written back, so the other
        // quests keep their saved values. With progress 40 of 50, a payout of ten matching cards
        // completes it.
        var others = JsonRecord.FromJson<QuestGroup>(StoredPrefs.Read(Path.Combine(dataDir, SqlitePrefsBackend.DefaultFileName), PersistentKeys.otherQuests)!);
        var quest = others.quests[0];
        (quest.type, quest.cardType, quest.cardColor, quest.target, quest.progress) = (Quest.Type.Collection, Card.Type.standard, color, 50, 40);
        StoredPrefs.Write(dataDir, [PrefChange.Upsert(PersistentKeys.otherQuests, PrefValue.FromString(JsonRecord.ToJson(others))), .. StoredPrefs.PastTutorial()]);
    }
}
