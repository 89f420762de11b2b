/*
 * Builds the carousel stage, lets one tap to the right play out for three seconds so that its
 * one-off allocations are over, then requires the next 120 frames to allocate no managed bytes on
 * this thread.
 */
using Foldway.Lobby.Carousel;

namespace Foldway.Game.Tests.Lobby;

/// <summary>What the carousel costs while nothing happens in the lobby.</summary>
[Collection("Game")]
public sealed class CarouselFrameCostTests : IDisposable
{
    public void Dispose() => EngineReset.ResetAll();

    [Fact]
    public void An_idle_carousel_frame_allocates_nothing()
    {
        var host = CarouselStage.Build();
        var carousel = Object.FindObjectOfType<UIStageController>()!;
        carousel.OnTapRight();
        host.RunSeconds(3f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
