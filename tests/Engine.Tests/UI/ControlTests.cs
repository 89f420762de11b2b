/*
 * Checks image fill, toggles, sliders and input fields through their public values and events.
 * Each test builds its control under a fresh UiKit, sets values directly or feeds taps, text and
 * keys to the host, and compares both the state and the list of events raised. Fed text and keys
 * take effect in the next Step, so the order of feeding and stepping matters.
 */
using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.UI;

[Collection("Engine")]
public class ControlTests
{
    /// <summary>
    /// NaN has its own case because it compares false with both limits and can slip through an
    /// ordinary clamp.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped(float set, float expected)
    {
        var kit = new UiKit();
        var image = UiObjects.Create("Bar", kit.Root).AddComponent<Image>();
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void Toggles_in_a_group_switch_each_other_off_and_the_last_one_stays_on()
    {
        var kit = new UiKit();
        var group = kit.Root.GameObject.AddComponent<ToggleGroup>();
        var toggles = new List<Toggle>();
        var changes = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // Spaced 300 apart and 200 wide, the toggles do not overlap, so a click reaches just
            // one.
            var rt = UiKit.Rect($"Tab{i}", kit.Root, new Vector2(0.5f), new Vector2(-300f + 300f * i, 0f), new Vector2(200f));
            rt.GameObject.AddComponent<Image>();
            var check = UiObjects.Create("Check", rt).AddComponent<Image>();
            var toggle = rt.GameObject.AddComponent<Toggle>();
            toggle.Graphic = check;
            // Set before the group and the listener are attached, so the set-up leaves no entries
            // in changes.
            toggle.IsOn = i == 0;
            toggle.Group = group;
            // The loop variable is shared by the lambdas, so without this copy all of them would
            // report 3.
            int index = i;
            toggle.OnValueChanged.AddListener(on => changes.Add($"{index}:{on}"));
            toggles.Add(toggle);
        }

        kit.Host.ClickUi(toggles[2]);
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        Assert.Equal([false, false, true], toggles.Select(t => t.Graphic!.Enabled));
        // The toggle that gives way reports before the clicked one does.
        Assert.Equal(["0:False", "2:True"], changes);

        // Clicking the one that is on would leave the group empty, so it stays on until
        // AllowSwitchOff permits that.
        kit.Host.ClickUi(toggles[2]);
        Assert.True(toggles[2].IsOn);

        group.AllowSwitchOff = true;
        kit.Host.ClickUi(toggles[2]);
        Assert.Null(group.GetFirstActiveToggle());
    }

    [Fact]
    public void Slider_clamps_rounds_and_drives_its_fill()
    {
        var kit = new UiKit();
        var bar = UiKit.Rect("Slider", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 40f));
        var fill = UiKit.Fill("Fill", bar);
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.MinValue = 0f;
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        slider.Value = 3.4f;
        slider.Value = 12f;
        slider.SetValueWithoutNotify(5f);
        // 3.4 rounds to 3 and 12 is clamped to 10. The silent 5 raises no event but still moves
        // the fill, to 5 / 10 of the width.
        Assert.Equal([3f, 10f], values);
        Assert.Equal(new Vector2(0.5f, 1f), fill.AnchorMax);

        bar.GameObject.AddComponent<Image>();
        // The bar's left edge is at 540 − 200 = 340, so this tap lands 300 of 400 units along:
        // 7.5, which rounds to 8.
        kit.Host.Tap(new Vector2(540f - 200f + 300f, 960f));
        Assert.Equal(8f, slider.Value);

        // A filled image is driven through its FillAmount instead of its anchors, and assigning it
        // applies the current 8 / 10 at once.
        var filled = UiObjects.Create("Filled", bar).AddComponent<Image>();
        filled.Type = ImageType.Filled;
        slider.FillRect = filled.RectTransform;
        Assert.Equal(0.8f, filled.FillAmount, 4);
    }

    [Fact]
    public void Input_field_takes_typing_until_return_or_a_press_elsewhere()
    {
        var kit = new UiKit();
        var box = UiKit.Rect("Passcode", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 80f));
        box.GameObject.AddComponent<Image>();
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = UiKit.Fill("Text", box).GameObject.AddComponent<Text>();
        field.Placeholder = UiKit.Fill("Hint", box).GameObject.AddComponent<Text>();
        field.CharacterLimit = 6;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);

        // Typed while nothing has focus, so it must be dropped and not turn up once the field is
        // clicked.
        TextInput.Feed("lost");
        kit.Host.Step();
        kit.Host.ClickUi(field);
        Assert.True(field.IsFocused);
        // Eight characters against a limit of six: the last two are cut off.
        TextInput.Feed("secret42");
        kit.Host.Step();
        Assert.Equal("secret", field.Text);
        Assert.Equal("secret", field.TextComponent!.Value);
        Assert.False(field.Placeholder!.Enabled);

        Input.FeedKey(KeyCode.Backspace, true);
        kit.Host.Step();
        // The release goes in with the next key press, so the step that follows sees Backspace up
        // and Return down, and just one character is deleted.
        Input.FeedKey(KeyCode.Backspace, false);
        Input.FeedKey(KeyCode.Return, true);
        kit.Host.Step();
        Input.FeedKey(KeyCode.Return, false);
        Assert.Equal(["secre"], ended);
        Assert.False(field.IsFocused);

        kit.Host.ClickUi(field);
        // The box covers 340–740 by 920–1000, so this press falls outside it. It ends the edit
        // again, with the text unchanged.
        kit.Host.Tap(new Vector2(100f, 100f));
        Assert.Equal(["secre", "secre"], ended);
    }
}
