/*
 * Checks where a toast is parented, how two toasts stack and expire, and when none is made. The
 * constructor installs default settings before each case, the host advances time, and Dispose
 * resets the engine afterwards.
 */
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Screens.Toasts;

namespace Foldway.Game.Tests.Screens.Toasts;

[Collection("Game")]
public class ToasterTextTests : IDisposable
{
    private readonly HeadlessHost host = new(seed: 1);

    public ToasterTextTests() => Settings.s = GameSettings.CreateDefault();

    public void Dispose() => EngineReset.ResetAll();

    [Theory]
    [InlineData("lobby")]
    [InlineData("level")]
    [InlineData("other")]
    public void A_toast_opens_under_the_lobby_in_the_lobby_the_screen_manager_in_a_level_and_the_first_canvas_elsewhere(string scene)
    {
        var canvas = UiBuilder.Canvas("Screen");
        // The canvas exists in all three cases, so the lobby and level cases also prove that the
        // manager's transform wins over an available canvas.
        Transform expected = canvas.Transform;
        if (scene == "lobby") expected = new GameObject("MainMenuManager").AddComponent<MainMenuManager>().Transform;
        if (scene == "level") expected = new GameObject("UIManager").AddComponent<UIManager>().Transform;

        var toast = ToasterText.Init("Copied to clipboard", null)!;

        Assert.Same(expected, toast.Transform.Parent);
        Assert.Equal("Copied to clipboard", toast.text!.Value);
    }

    [Fact]
    public void Two_toasts_both_show_the_later_above_and_each_removes_itself()
    {
        UiBuilder.Canvas("Screen");
        var first = ToasterText.Init("one", null)!;
        var second = ToasterText.Init("two", null)!;
        Assert.True(second.Transform.GetSiblingIndex() > first.Transform.GetSiblingIndex());
        // Both toasts are made with no time passing between them, so a tenth of a second past one
        // lifetime is enough for both to be gone.
        host.RunSeconds(ToasterText.LifeSeconds + 0.1f);
        Assert.Empty(Object.FindObjectsOfType<ToasterText>());
    }

    [Fact]
    public void No_toast_opens_without_tuning_or_any_screen()
    {
        // Settings are present here, so the missing parent alone gives null. Below, a canvas
        // exists and only the settings are cleared.
        Assert.Null(ToasterText.Init("nowhere", null));
        UiBuilder.Canvas("Screen");
        Settings.s = null;
        Assert.Null(ToasterText.Init("no tuning", null));
    }
}
