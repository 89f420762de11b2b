namespace Foldway.Desktop.Tests.Tours;

public sealed class FirstTutorialTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_fresh_install_is_taught_select_move_collect_pay_out_and_deal_by_real_taps(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var output = ScreenTour.FreshOutput($"first-tutorial-{width}x{height}");
        var tour = ScreenTour.Run(ScreenTour.Shipped("first-tutorial.txt"), saves.Path, output, width, height);
        Assert.All(tour.Shots, shot => Assert.Equal((width, height), (Picture.Load(shot).Width, Picture.Load(shot).Height)));

        var (select, refused, move, collect, payOut, paying, deal, dealt) =
            (tour.States[0], tour.States[1], tour.States[2], tour.States[3], tour.States[4], tour.States[5], tour.States[6], tour.States[7]);
        Assert.Equal([0, 0, 1, 2, 3, 3, 4, -1], tour.States.Take(8).Select(s => s.ActiveTutorialStep));

        // The tutorial deal: the deck the hand points at holds the long run, its neighbour the same colour on top.
        Assert.True(select.Decks[3].Length == 8 && select.Decks[4][^1] == select.Decks[3][^1], select.ToString());
        Assert.Equal((-1, select.DecksText), (refused.SelectedDeck, refused.DecksText));
        Assert.Equal(3, move.SelectedDeck);
        Assert.Equal((0, 10), (collect.Decks[3].Length, collect.Decks[4].Length));
        Assert.Equal(4, payOut.SelectedDeck);
        Assert.Empty(paying.Decks[4]);
        Assert.True(deal.Balance("Coin") > 0, deal.ToString());

        // The deal ends the first stage; the reminder step waits for the next payout.
        Assert.Equal(["Completed", "Completed", "Completed", "Completed", "Completed", "Idle", "Inactive", "Inactive", "Inactive"], dealt.TutorialSteps);
        Assert.True(dealt.CardsOnDecks > deal.CardsOnDecks, dealt.ToString());

        // Home, the lobby, and the first board again through the boards popup's Continue.
        var (lobby, again) = (tour.States[8], tour.States[9]);
        Assert.Equal(("MainMenuScene", "standardBoard"), (lobby.Scene, again.Scene));
    }
}
