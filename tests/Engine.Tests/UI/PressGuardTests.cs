/*
 * Checks that a popup with a PressGuard ignores taps for a set time after opening, without letting
 * them through to what lies behind. Scene stacks a button, a closed popup with its own button, and
 * a world tap counter. The tests call Open and feed the pointer at the screen's centre, where both
 * buttons lie.
 */
using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.UI;

[Collection("Engine")]
public class PressGuardTests
{
    private static readonly Vector2 Centre = new(540f, 960f);

    private sealed class Scene
    {
        public readonly UiKit Kit = new();
        public readonly GameObject Popup;
        public readonly PressGuard Guard;
        public readonly WorldTapCounter World;
        public int Behind, Clicks;

        public Scene()
        {
            Kit.Button("Behind", Kit.Root, Vector2.Zero, new Vector2(500f)).OnClick.AddListener(() => Behind++);
            var panel = UiKit.Fill("Popup", Kit.Root);
            Popup = panel.GameObject;
            Guard = Popup.AddComponent<PressGuard>();
            Kit.Button("Ok", panel, Vector2.Zero, new Vector2(300f)).OnClick.AddListener(() => Clicks++);
            World = new GameObject("Board").AddComponent<WorldTapCounter>();
            Popup.SetActive(false);
            Kit.Host.Step();
        }

        public void Open(float guardSeconds)
        {
            Popup.SetActive(true);
            Guard.Arm(guardSeconds);
        }
    }

    // Seconds between opening and the tap, and whether the popup's button takes it.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.1f, false)]
    [InlineData(0.25f, false)]
    [InlineData(0.35f, true)]
    [InlineData(1f, true)]
    public void A_guarded_popup_refuses_taps_until_its_guard_has_run_and_keeps_them_off_what_lies_behind(float after, bool answers)
    {
        var s = new Scene();
        s.Open(0.3f);
        // The guard is armed for 0.3 s, so a tap after 0.25 s is refused and one after 0.35 s gets
        // through. The two outside counts stay 0 either way: a refused tap is swallowed, not
        // passed on.
        s.Kit.Host.RunSeconds(after);

        s.Kit.Host.Tap(Centre);

        Assert.Equal((answers ? 1 : 0, 0, 0), (s.Clicks, s.Behind, s.World.Presses));
    }

    [Fact]
    public void A_press_held_from_before_the_popup_opened_and_released_on_its_button_presses_nothing()
    {
        var s = new Scene();
        Input.FeedPointer(Centre, true);
        s.Kit.Host.Step();
        s.Open(0.3f);
        // Half a second outlasts the guard, so elapsed time alone would allow the click. It must
        // still fail, because the press didn't begin on this button.
        s.Kit.Host.RunSeconds(0.5f);
        Input.FeedPointer(Centre, false);
        s.Kit.Host.Step();

        Assert.Equal((0, 0), (s.Clicks, s.Behind));
        // A fresh tap proves that the ignored release left nothing blocked.
        s.Kit.Host.Tap(Centre);
        Assert.Equal(1, s.Clicks);
    }

    [Fact]
    public void A_refused_press_leaves_the_button_looking_as_it_was_and_unpressed()
    {
        var s = new Scene();
        s.Open(0.3f);
        var ok = s.Popup.GetComponentInChildren<Button>()!;
        Input.FeedPointer(Centre, true);
        s.Kit.Host.Step();

        Assert.Equal((false, ok.NormalColor), (ok.IsPressed, ok.TargetGraphic!.Tint));
        Input.FeedPointer(Centre, false);
        s.Kit.Host.Step();
    }
}
