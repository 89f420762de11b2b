/*
 * Boots the game with content that never becomes ready and checks that, while the loading scene is
 * still active, card energy is neither stamped nor refilled.
 */
using Foldway.Board.Energy;
using Foldway.Economy;
using Foldway.Saves;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class EnergyBeforeContentTests : IDisposable
{
    private readonly BootFixture game = new(neverReady: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Before_the_content_is_ready_on_the_loading_scene_no_stamp_is_made_and_nothing_refills()
    {
        var clock = FakeGameClock.Install();
        game.Boot();
        game.Host.RunFrames(60);
        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        // Without a stored stamp the clock answers with the current time; the next line shows that
        // this read stores nothing.
        Assert.Equal(clock.GetLocalNow().DateTime, EnergyManager.Instance!.Clock.GetLastReplenishTime());
        Assert.False(Prefs.HasKey(PersistentKeys.lastReplenishTime));
        Assert.Equal(0, CoinManager.CardBalance);
    }
}
