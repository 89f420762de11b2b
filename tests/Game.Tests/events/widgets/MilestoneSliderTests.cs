/*
 * Runs the shared milestone slider with the smallest subclass that works, FixedSlider, whose
 * targets and count the test sets. The Slider helper builds the bar, the holder and an item
 * template, wires them up and initialises the slider. The template carries a RecordedItem, so each
 * successful claim lands in the claims list with its index and time. Tests then let the headless
 * host run for some seconds and check the claims, the item positions or the bar's value.
 */
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Events.Widgets;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Events.Widgets;

/// <summary>The milestone slider's base: the bar's count-up, the items along it and the automatic claim of reached milestones.</summary>
[Collection("Game")]
public sealed class MilestoneSliderTests : IDisposable
{
    private const float BarWidth = 600f;

    private readonly HeadlessHost host = new(seed: 1);
    private readonly List<(int Index, double At)> claims = new();

    public void Dispose() => EngineReset.ResetAll();

    /// <summary>A slider whose milestones lie at <see cref="Targets"/>, none claimed yet, and whose count is <see cref="Count"/>.</summary>
    private sealed class FixedSlider : MilestoneSliderController
    {
        public int[] Targets = [];
        public int Count;

        public override int itemCount => Targets.Length;

        public override void UpdateClaimedCount() => claimedCount = Count;

        public override int GetUnlockTarget(int index) => Targets[index];

        public override bool IsMilestoneClaimed(int index) => false;
    }

    /// <summary>
    /// Reports a claim only after the base class accepts it, so a refused attempt leaves no entry
    /// in the list.
    /// </summary>
    private sealed class RecordedItem : MilestoneItem
    {
        public Action<int>? claimed;

        public override bool Claim()
        {
            if (!base.Claim()) return false;
            claimed?.Invoke(index);
            return true;
        }
    }

    private FixedSlider Slider(int count, params int[] targets)
    {
        var canvas = UiBuilder.Canvas("Canvas");
        var bar = UiBuilder.ProgressBar("Bar", canvas.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(BarWidth, 40f), "ui/progress/fill/gold");
        var holder = UiBuilder.Rect("Items", canvas.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(BarWidth, 40f));
        var template = UiBuilder.Rect("Item", canvas.Transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(80f, 80f)).GameObject;
        // The callback is put on the template before Initialize, because the items that do the
        // claiming are made from it.
        template.AddComponent<RecordedItem>().claimed = i => claims.Add((i, Time.TimeAsDouble));
        template.SetActive(false);
        var slider = canvas.GameObject.AddComponent<FixedSlider>();
        (slider.slider, slider.sliderBackground, slider.sliderItemHolder, slider.rewardItemTemplate) = (bar, (RectTransform)bar.Transform, holder, template);
        (slider.Targets, slider.Count) = (targets, count);
        // Targets, count and references must be in place by now, since Initialize creates the
        // items from them.
        slider.Initialize();
        host.Step();
        return slider;
    }

    [Fact]
    public void The_automatic_claim_pays_the_highest_reached_milestone_first_and_the_next_three_seconds_later()
    {
        var slider = Slider(12, 3, 10, 20);
        var start = Time.TimeAsDouble;

        slider.StartCoroutine(slider.CheckRewardItemCompletion());
        // Eight seconds leave room for a third claim after those at about 0 and 3 seconds. A count
        // of 12 reaches targets 3 and 10 but not 20, so the list has to stop at two.
        host.RunSeconds(8f);

        Assert.Equal([1, 0], claims.Select(c => c.Index));
        Assert.Equal(3.0, claims[1].At - claims[0].At, 1);
        Assert.True(claims[0].At - start < 0.1);
        Assert.False(slider.rewardItems[2].isClaimed);
    }

    [Fact]
    public void Initialising_twice_leaves_one_item_per_milestone()
    {
        var slider = Slider(5, 3, 10, 20);

        // The second call must replace the first set of items; adding to it would leave six under
        // the holder.
        slider.Initialize();
        host.Step();

        Assert.Equal(3, slider.sliderItemHolder!.ChildCount);
        Assert.Equal(3, slider.rewardItems.Count);
        Assert.Equal([0, 1, 2], slider.rewardItems.Select(i => i.index));
    }

    /// <summary>
    /// At ten units a second, 20 falls to 15 in half a second. The last row would get from 4 to 14
    /// in its second, but stops at its target of 6.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 1f, 10f)]
    [InlineData(20f, 0f, 0.5f, 15f)]
    [InlineData(4f, 6f, 1f, 6f)]
    public void The_bar_moves_ten_units_a_second_towards_its_target_either_way(float from, float to, float seconds, float shown)
    {
        var slider = Slider(0, 10, 20);
        (slider.current, slider.target) = (from, to);

        host.RunSeconds(seconds);

        Assert.Equal(shown, slider.current, 0.2f);
        Assert.Equal(shown, slider.slider!.Value, 0.2f);
    }

    [Fact]
    public void Items_sit_along_the_bar_at_their_targets_the_highest_at_its_right_end()
    {
        var slider = Slider(0, 15, 40, 80, 150);

        Assert.Equal(150f, slider.slider!.MaxValue);
        // The highest target sets the bar's maximum, so 15 of 150 on a width of 600 sits at 60 and
        // 150 at the full 600.
        Assert.Equal([BarWidth * 15 / 150, BarWidth * 40 / 150, BarWidth * 80 / 150, BarWidth], slider.rewardItems.Select(i => ((RectTransform)i.Transform).AnchoredPosition.X));
    }

    /// <summary>
    /// The highest target here is 0, so a position worked out as a share of the maximum would
    /// divide by zero; items must sit at 0 instead. A count of 0 reaches both targets, and index 1
    /// is claimed first although its target is the lower one, so the order follows the index.
    /// </summary>
    [Fact]
    public void Milestones_at_zero_or_below_sit_at_the_bar_s_start_and_count_as_reached()
    {
        var slider = Slider(0, 0, -5);

        slider.StartCoroutine(slider.CheckRewardItemCompletion());
        host.RunSeconds(7f);

        Assert.All(slider.rewardItems, i => Assert.Equal(0f, ((RectTransform)i.Transform).AnchoredPosition.X));
        Assert.Equal([1, 0], claims.Select(c => c.Index));
    }
}
