/*
 * Checks the shop countdown view from InitTimer to its end, with a headless host supplying the
 * frames. The view asks a delegate for the seconds left, so a test changes a captured local and
 * runs the host to see the text, visibility and end callback follow.
 */
using Foldway.Engine.UI;

namespace Foldway.Game.Tests.Store.Offers;

using TimerView = CorvinaStudios.Suite.LiveOpsSystems.Shop.TimerView;

[Collection("Game")]
public sealed class TimerViewTests
{
    private readonly HeadlessHost host = new();

    private static TimerView Timer()
    {
        var timer = new GameObject("Timer").AddComponent<TimerView>();
        timer.timerText = timer.GameObject.AddComponent<Text>();
        return timer;
    }

    [Fact]
    public void A_timer_shows_its_seconds_at_once_counts_down_each_second_and_at_zero_hides_and_ends_once()
    {
        var timer = Timer();
        var left = 5;
        var ended = 0;
        timer.InitTimer(() => left, () => ended++);
        Assert.Equal(("5s", true, true), (timer.TimerText!.Value, timer.IsActive, timer.GameObject.ActiveSelf));

        left = 4;
        // Half a second is too short for a refresh, so the text stays at 5s. The next 0.6 brings
        // the total to 1.1 seconds and the new value appears.
        host.RunSeconds(0.5f);
        Assert.Equal("5s", timer.TimerText.Value);
        host.RunSeconds(0.6f);
        Assert.Equal("4s", timer.TimerText.Value);

        left = 0;
        // Three seconds leave room for several more ticks at zero, yet the end callback must have
        // run once.
        host.RunSeconds(3f);
        Assert.Equal((1, false, false), (ended, timer.IsActive, timer.GameObject.ActiveSelf));
    }

    /// <summary>
    /// A timer that starts at zero differs from one that reaches it: it hides without calling the
    /// end callback.
    /// </summary>
    [Theory]
    [InlineData(TimerView.Endless)]
    [InlineData(0)]
    public void A_timer_with_endless_or_no_time_left_stays_hidden_and_never_ends(int left)
    {
        var timer = Timer();
        var ended = 0;
        timer.InitTimer(() => left, () => ended++);
        host.RunSeconds(3f);
        Assert.Equal((0, false, false), (ended, timer.IsActive, timer.GameObject.ActiveSelf));

        // Null delegates are accepted too, and leave the timer hidden.
        timer.InitTimer(null, null);
        Assert.False(timer.GameObject.ActiveSelf);
    }
}
