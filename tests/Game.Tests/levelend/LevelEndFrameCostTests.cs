using Foldway.LevelEnd;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>The level bar and the level-complete screen cost no allocation in their steady frames.</summary>
[Collection("Game")]
public sealed class LevelEndFrameCostTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    private static long AllocatedOver(HeadlessHost host, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Frames_of_the_idle_board_with_its_level_bar_allocate_nothing()
    {
        game.Host.RunSeconds(4f);
        Assert.Equal(0, AllocatedOver(game.Host, 120));
    }

    [Fact]
    public void Frames_of_the_level_complete_screen_allocate_nothing_while_it_counts_sweeps_and_fills_its_milestone()
    {
        new LevelEndStage(game).WinToLevelComplete();
        // The first second holds the win's one-off sound and haptic and the milestone's start.
        game.Host.RunSeconds(1.2f);
        Assert.Equal(0, AllocatedOver(game.Host, 80));
        game.Host.RunSeconds(1f);
        Assert.Equal(0, AllocatedOver(game.Host, 120));
        Assert.Equal(100, MultiplierRewardModule.Instance!.earnedCoins);
        Assert.True(MultiplierRewardModule.Instance.IsSweeping);
    }
}
