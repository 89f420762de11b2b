using Balancy.Models;
using Foldway.Economy;
using Foldway.Game.Tests.Fixtures;

namespace Foldway.Game.Tests.Events.Collection;

[Collection("Game")]
public sealed class CollectionWindowTests
{
    [Fact]
    public void Home_shows_the_event_button_and_its_window_starts_the_event()
    {
        using var bed = new CollectionLobbyBed();
        Assert.False(LiveEvents.CollectionState()!.EventStarted);

        bed.OpenWindow();
        Assert.True(CollectionLobbyBed.Window!.inactive!.ActiveInHierarchy);
        bed.Tap("CollectionEventStartButton");
        bed.Host.RunFrames(2);

        Assert.True(LiveEvents.CollectionState()!.EventStarted);
        Assert.True(CollectionLobbyBed.Window!.active!.ActiveInHierarchy);
        Assert.Equal(4, CollectionLobbyBed.Items.Count);
    }

    [Fact]
    public void A_reached_milestone_is_opened_credited_and_claimed()
    {
        using var bed = new CollectionLobbyBed();
        bed.Progress(16);
        bed.OpenWindow();
        var coins = CoinManager.CoinBalance;

        bed.ClaimMilestone(0);

        Assert.Equal(coins + 5000, CoinManager.CoinBalance);
        Assert.Equal([0], LiveEvents.Progress()!.ClaimedMilestoneIndices);
    }
}
