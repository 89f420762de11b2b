/*
 * Boots the game and follows the start-up screen in simulated time: the loading line, the progress
 * bar with its percentage, and the tip. Boot decides between a first and a later launch through
 * one preference key, then RunTo steps frames to a moment counted from the screen's first frame.
 * Scene objects are looked up by name at each read, so the same helpers serve tests that boot a
 * second game. Such tests dispose the first game before they create the next.
 */
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Screens.Loading;

namespace Foldway.Game.Tests.Screens.Loading;

/// <summary>The start-up screen as the booted game shows it: the bar's fill and percentage, the loading line's dots, the tip line.</summary>
[Collection("Game")]
public class LoadingScreenTests : IDisposable
{
    private readonly BootFixture game = new();

    public void Dispose() => game.Dispose();

    private static Text Line(string name) => GameObject.Find(name)!.GetComponent<Text>()!;

    private static Slider Bar => GameObject.Find("LoadingBar")!.GetComponent<Slider>()!;

    /// <summary>
    /// A first launch is simply one whose key was left unset, so the key has to be written before
    /// the game boots.
    /// </summary>
    private void Boot(bool firstLaunch)
    {
        if (!firstLaunch) Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        game.Boot();
    }

    // Steps until the given seconds have passed since the screen's first frame.
    private void RunTo(double seconds) =>
        game.Host.RunUntil(() => Time.TimeAsDouble - game.GameRootStartedAt >= seconds - 1e-4, $"{seconds} s on the loading screen", 60 * 20);

    [Fact]
    public void The_dots_after_Loading_cycle_every_seven_tenths_of_a_second()
    {
        Boot(firstLaunch: true);
        var line = Line("LoadingText");
        Assert.Equal("Loading", line.Value);
        // A tick comes every 0.7 seconds and four texts make a cycle of 2.8 seconds. The first
        // tick writes no dots, so tick 5 at 3.5 seconds is back at the bare word.
        foreach (var (seconds, expected) in new[] { (0.7, "Loading"), (1.4, "Loading."), (2.1, "Loading.."), (2.8, "Loading..."), (3.5, "Loading") })
        {
            RunTo(seconds);
            Assert.True(expected == line.Value, $"at {seconds} s the line reads \"{line.Value}\", not \"{expected}\"");
        }
    }

    /// <summary>
    /// The wording changes on the first tick at least half a second after the event. Raised at 1.0,
    /// it is due from 1.5, so the tick at 1.4 is too early and the one at 2.1 shows it with two
    /// dots. Raised at 2.5, it is due from 3.0 and appears at 3.5 with none.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.4, "Loading.", 2.1, "Almost There..")]
    [InlineData(2.5, 2.8, "Loading...", 3.5, "Almost There")]
    public void The_first_update_half_a_second_after_the_wait_for_content_reads_Almost_There_with_the_dots_going_on(double raisedAt, double tooSoon, string stillLoading, double after, string almost)
    {
        Boot(firstLaunch: true);
        RunTo(raisedAt);
        GameManager.WaitingForBalancyLoadingEvent.Invoke();
        RunTo(tooSoon);
        Assert.Equal(stillLoading, Line("LoadingText").Value);
        RunTo(after);
        Assert.Equal(almost, Line("LoadingText").Value);
    }

    /// <summary>
    /// The fill lasts 4.9 seconds on a later launch and 9.9 on the first. The bar must be under way
    /// at half time, not yet full 0.1 seconds before the end, and exactly 1 a frame after it.
    /// </summary>
    [Theory]
    [InlineData(false, 4.9)]
    [InlineData(true, 9.9)]
    public void The_bar_fills_over_the_start_up_wait_and_is_full_at_its_end(bool firstLaunch, double seconds)
    {
        Boot(firstLaunch);
        Assert.Equal("0%", Line("ProgressValue").Value);
        RunTo(seconds / 2);
        Assert.InRange(Bar.Value, 0.2f, 0.95f);
        RunTo(seconds - 0.1);
        Assert.InRange(Bar.Value, 0.9f, 0.999f);
        RunTo(seconds + 1.0 / 60);
        Assert.Equal(1f, Bar.Value);
        // Gives the label one more frame to catch up with the bar.
        game.Host.Step();
        Assert.Equal("100%", Line("ProgressValue").Value);
    }

    [Theory]
    [InlineData(0.999f, "99%")]
    [InlineData(0.5f, "50%")]
    [InlineData(0.0049f, "0%")]
    [InlineData(1f, "100%")]
    public void The_percentage_is_the_bar_value_rounded_down(float value, string expected)
    {
        Boot(firstLaunch: false);
        game.Host.RunFrames(3);
        // Stops the running fill, which would otherwise overwrite the value set by hand on the
        // next step.
        Tweens.Kill(Bar);
        Bar.Value = value;
        game.Host.Step();
        Assert.Equal(expected, Line("ProgressValue").Value);
    }

    [Fact]
    public void The_very_first_launch_shows_no_tip_and_a_later_one_shows_one_faded_in()
    {
        Boot(firstLaunch: true);
        RunTo(3);
        Assert.Equal("", Line("TipText").Value);
        // Ends the first launch before the second fixture is created. The class's own Dispose
        // calls it again after the test, so disposing twice has to be harmless.
        game.Dispose();

        using var later = new BootFixture();
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        later.Boot();
        later.Host.RunSeconds(0.5f);
        var tip = Line("TipText");
        Assert.StartsWith("<color=#4CFFFF>Tip: <color=#FFFFFF>", tip.Value, StringComparison.Ordinal);
        Assert.Contains(LoadingTips.All, t => tip.Value.EndsWith(t, StringComparison.Ordinal));
        Assert.Equal(1f, tip.Color.A);
    }

    [Fact]
    public void Every_tip_can_be_the_one_a_start_shows()
    {
        game.Dispose();
        var seen = new HashSet<string>();
        // Tries up to 200 boots, each with its own seed, and stops as soon as as many different
        // texts have appeared as there are tips.
        for (int seed = 0; seed < 200 && seen.Count < LoadingTips.All.Count; seed++)
        {
            using var start = new BootFixture();
            Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
            Rng.InitState(seed);
            start.Boot();
            start.Host.RunSeconds(0.5f);
            seen.Add(Line("TipText").Value);
        }
        // Both sides are sorted, so the order of appearance does not matter, but a missing tip or
        // any text outside the list fails.
        Assert.Equal(LoadingTips.All.Select(t => "<color=#4CFFFF>Tip: <color=#FFFFFF>" + t).Order(), seen.Order());
    }

    /// <summary>
    /// Draws once from seed 9 as a reference, then seeds again and sets a tip before drawing. Equal
    /// numbers mean the tip took nothing from the shared sequence.
    /// </summary>
    [Fact]
    public void Choosing_a_tip_leaves_the_games_random_sequence_where_it_was()
    {
        Boot(firstLaunch: false);
        Rng.InitState(9);
        int undisturbed = Rng.Range(0, 1_000_000);
        Rng.InitState(9);
        TipText.Instance!.tipIndex = -1;
        TipText.Instance.SetText();
        // The deals draw from this sequence; a tip that moved it would deal another board under the same seed.
        Assert.Equal(undisturbed, Rng.Range(0, 1_000_000));
    }

    [Fact]
    public void A_message_put_on_the_tip_line_during_the_tips_fade_replaces_it_without_the_prefix()
    {
        Boot(firstLaunch: false);
        game.Host.RunFrames(2);
        const string Message = "Quick ad break while we prep your game!";
        // Put on the line two frames after the boot, while the tip is still fading in. A second
        // later the message must still stand at full opacity, so the fade may neither bring the
        // tip back nor leave the text half transparent.
        TipText.SetText(Message);
        game.Host.RunSeconds(1f);
        var tip = Line("TipText");
        Assert.Equal(Message, tip.Value);
        Assert.Equal(1f, tip.Color.A);
    }
}
