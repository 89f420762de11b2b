/*
 * Checks the popup's opening zoom frame by frame on a headless host, along with the null case of
 * the extension method that starts it. The callback is counted, so a missing or repeated
 * completion fails the test.
 */
using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animations;

namespace Foldway.Game.Tests.LiveOps.Offers;

using PopupAppearZoomIn = CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animation.PopupAppearZoomIn;

[Collection("Game")]
public sealed class PopupAppearZoomInTests
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0f)]
    public void The_popup_starts_enlarged_waits_a_moment_then_settles_to_full_size_and_completes(float zoomTime)
    {
        var popup = new GameObject("Popup");
        var zoom = popup.AddComponent<PopupAppearZoomIn>();
        zoom.zoomTime = zoomTime;
        var done = 0;

        zoom.AnimateOrComplete(popup.Transform, () => done++);
        Assert.Equal(new Vector3(1.05f), popup.Transform.LocalScale);
        host.Step();
        Assert.Equal(new Vector3(1.05f), popup.Transform.LocalScale);

        // The extra 0.1 seconds covers the short wait before the zoom starts.
        host.RunSeconds(zoomTime + 0.1f);
        Assert.Equal((Vector3.One, 1), (popup.Transform.LocalScale, done));
    }

    [Fact]
    public void Without_an_animation_the_completion_runs_within_the_call()
    {
        var done = 0;
        ((UIAnimation<Transform>?)null).AnimateOrComplete(new GameObject("Popup").Transform, () => done++);
        // No frame is run here, so the count can reach 1 only if the callback ran inside the call.
        Assert.Equal(1, done);
    }
}
