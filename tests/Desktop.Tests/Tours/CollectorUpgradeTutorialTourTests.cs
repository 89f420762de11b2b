/*
 * Checks that a tap on the upgrade panel, away from the price button, completes the tutorial step
 * and buys the upgrade. The saves are seeded in two passes, then one scripted run gives a state
 * before the tap and one after it.
 */
using Foldway.Saves;
using Foldway.Screens.Tutorial;

namespace Foldway.Desktop.Tests.Tours;

/// <summary>The collector-upgrade tutorial step answers a tap where its hand points: anywhere on the upgrade panel.</summary>
public sealed class CollectorUpgradeTutorialTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void The_upgrade_step_is_done_by_a_tap_on_the_panel_away_from_its_price_button(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        LevelRewardTourTests.SeedOnePayoutShort(saves.Path, 3, 0, 0);
        // Must follow the level-reward seed, because it reopens the tutorial on top of it: steps 0
        // to 6 are completed, step 7 is idle and step 8 inactive. The 1000 coins let the upgrade
        // be paid.
        StoredPrefs.Write(saves.Path,
        [
            PrefChange.Delete(PersistentKeys.tutorialComplete),
            .. Enumerable.Range(0, 9).Select(step => PrefChange.Upsert(PersistentKeys.WithItemIndex(PersistentKeys.tutorialStepState, step),
                PrefValue.FromInt((int)(step < 7 ? TutorialStep.State.Completed : step == 7 ? TutorialStep.State.Idle : TutorialStep.State.Inactive)))),
            PrefChange.Upsert(PersistentKeys.moneyBalance, PrefValue.FromInt(1000)),
        ]);
        var output = ScreenTour.FreshOutput($"collector-upgrade-tutorial-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("collector-upgrade-tutorial.txt"), saves.Path, output, width, height);

        var (step, upgraded) = (tour.States[0], tour.States[1]);
        Assert.Equal(7, step.ActiveTutorialStep);
        Assert.Equal("Completed", upgraded.TutorialSteps[7]);
        // A lower balance shows that the upgrade was really bought, not just the step marked as
        // done.
        Assert.True(upgraded.Balance("Coin") < step.Balance("Coin"), upgraded.Root.ToString());
    }
}
