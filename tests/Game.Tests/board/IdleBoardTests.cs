namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class IdleBoardTests : IDisposable
{
    private readonly BoardBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_frame_of_the_idle_board_allocates_nothing()
    {
        for (int i = 0; i < 28; i++) Prefs.SetInt("DeckLockState" + (i / 7) + (i % 7), 1);
        bed.Restart();
        foreach (var deck in bed.Board.decks) bed.Fill(deck, Card.Color.color1, Card.Color.color2, Card.Color.color3);
        bed.Host.RunSeconds(2f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        bed.Host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
