/*
 * Runs input scripts through ScriptPlayer against a headless engine and checks what reaches the
 * game: typed text, pointer frames, button clicks, failures and state files. The constructor sets
 * up a 540x960 window and a canvas, Rect places objects on it, and Play parses a script and steps
 * the player, keyboard and host until the script ends. PointerRecorder and FrameTimer are
 * behaviours that the engine updates during those steps. The engine's state is static, so Dispose
 * resets it after each test.
 */
using System.Numerics;
using System.Text.Json;
using Foldway.Desktop.Hosting;
using Foldway.Desktop.Scripting;
using Foldway.Engine.UI;

namespace Foldway.Desktop.Tests.Scripting;

[Collection(EngineStateCollection.Name)]
public sealed class ScriptPlayerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the engine is there when the canvas
    /// is made. The size must match the one given to Letterbox.Fit.
    /// </summary>
    private readonly HeadlessHost host = new(seed: 1, width: 540, height: 960);
    private readonly HostKeyboard keyboard = new();
    private readonly RectTransform canvas;

    public ScriptPlayerTests()
    {
        // As the desktop host does with its 540x960 window.
        Letterbox.Fit(540, 960);
        var go = UiObjects.Create("Canvas");
        canvas = go.AddComponent<Canvas>().RectTransform;
        go.AddComponent<CanvasScaler>();
        Canvas.ForceUpdateCanvases();
    }

    public void Dispose() => EngineReset.ResetAll();

    [Fact]
    public void A_typed_name_reaches_a_text_field_through_the_hosts_keyboard_path()
    {
        var box = Rect("NameField", new Vector2(0f, 300f), new Vector2(600f, 120f));
        box.GameObject.AddComponent<Image>();
        var field = box.GameObject.AddComponent<InputField>();
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);

        // The fourth letter is one too many on purpose: Backspace turns Adaa into Ada before Enter
        // ends the edit.
        var player = Play("""
            tap-object NameField
            type Adaa
            key Backspace
            key Enter
            key x
            wait 2
            """);
        Assert.Null(player.Failure);
        Assert.Equal("Ada", field.Text);
        Assert.Equal(["Ada"], ended);
        // After Enter the field no longer takes typing, so the last key typed nothing.
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void Taps_holds_and_drags_are_the_engines_pointer_at_canvas_points_fitted_to_the_window()
    {
        // The list is taken before the script runs and fills up as the engine steps, one entry per
        // frame.
        var seen = new GameObject("Recorder").AddComponent<PointerRecorder>().Frames;
        var player = Play("""
            tap 540 960
            wait 2
            drag 0 1920 1080 0 4
            hold 1080 0 3
            tap-px 10 20
            """);
        Assert.Null(player.Failure);
        // Engine pixels have their origin bottom-left; the 540x960 window shows the canvas at half size.
        var downs = seen.Where(f => f.Down).Select(f => f.At).ToList();
        // The drag's start 0, 1920 is halved to 0, 960 from the top, which is 0, 0 from the
        // bottom. tap-px is not scaled, only flipped: 960 - 20 = 940.
        Assert.Equal([new Vector2(270, 480), new Vector2(0, 0), new Vector2(540, 960), new Vector2(10, 940)], downs);
        var drag = seen.SkipWhile(f => f.At != Vector2.Zero).TakeWhile(f => !f.Up).ToList();
        // A drag of 4 frames shows 5 held ones, the press at the start and four moves. The release
        // comes in a frame of its own, which TakeWhile leaves out.
        Assert.Equal(5, drag.Count);
        Assert.All(drag, f => Assert.True(f.Held));
        Assert.Equal(new Vector2(540, 960), drag[^1].At);
        Assert.True(drag.Zip(drag.Skip(1)).All(p => p.Second.At.X > p.First.At.X), "the drag does not move steadily");
        Assert.Equal(4, seen.Count(f => f.Up));
        // The drag ended on this same point, so the press is what tells the start of the hold from
        // the end of the drag.
        int holdStart = seen.FindLastIndex(f => f.Down && f.At == new Vector2(540, 960));
        // Three held frames for hold 3, then the frame of the release.
        Assert.Equal([true, true, true, false], seen.Skip(holdStart).Take(4).Select(f => f.Held));
    }

    [Fact]
    public void Tap_object_presses_the_named_button_and_skips_objects_that_take_no_taps()
    {
        // The decoy has the same name and is created first, so a search by name alone could pick
        // it and the click would be lost.
        var decoy = Rect("Play", new Vector2(-300f, 0f), new Vector2(100f, 100f));
        decoy.GameObject.AddComponent<Image>().RaycastTarget = false;
        int clicks = 0;
        var button = Rect("Play", new Vector2(200f, -400f), new Vector2(300f, 150f));
        button.GameObject.AddComponent<Image>();
        button.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        var player = Play("tap-object Play\nwait 1");
        Assert.Null(player.Failure);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("wait 1\ntap-object Nowhere", "input script line 2: no active object named Nowhere takes taps")]
    [InlineData("tap-object Deck#3", "input script line 1: no active object named Deck number 3 takes taps")]
    [InlineData("wait-until-object Never 2", "input script line 1: timed out after 2 s waiting for object Never")]
    [InlineData("wait-until-scene Lobby 0.5\nquit", "input script line 1: timed out after 0.5 s waiting for scene Lobby")]
    public void A_wait_that_runs_out_or_a_missing_object_stops_the_script_naming_what_was_awaited(string text, string failure)
    {
        var player = Play(text);
        Assert.Equal(failure, player.Failure);
        Assert.True(player.Finished);
        // The script stops at the failing line, so the quit after it in the last case is not
        // carried out.
        Assert.False(player.QuitRequested);
    }

    [Fact]
    public void Waits_end_when_the_object_appears_and_state_files_are_written_whole()
    {
        var folder = Directory.CreateTempSubdirectory("foldway-state-").FullName;
        try
        {
            // The game's boot registers the scenes and their features' state sections; no scene is loaded here.
            Foldway.Scenes.GameScenes.RegisterAll();
            // The object exists from the start but is inactive, so the wait has to look for an
            // active one.
            var late = new GameObject("Late");
            late.SetActive(false);
            host.RunFrames(1);
            // One frame has already run and the timer fires on its 30th update, so the state can
            // be written at frame 31 at the earliest.
            new GameObject("Timer").AddComponent<FrameTimer>().Set(30, () => late.SetActive(true));
            // The folder "sub" does not exist yet, so writing the state has to create it.
            var path = Path.Combine(folder, "sub", "state.json");
            File.WriteAllText(Path.Combine(folder, "old.json"), "{}");
            var player = Play($"wait-until-object Late 5\nstate {path}\nstate {Path.Combine(folder, "old.json")}\nquit");
            Assert.Null(player.Failure);
            Assert.True(player.QuitRequested);
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = json.RootElement;
            Assert.InRange(root.GetProperty("frame").GetInt32(), 31, 40);
            Assert.Equal(JsonValueKind.Null, root.GetProperty("board").ValueKind);
            Assert.Equal(0, root.GetProperty("inLevelPopups").GetArrayLength());
            Assert.Equal(0, root.GetProperty("tutorialSteps").GetArrayLength());
            Assert.True(root.GetProperty("wallet").TryGetProperty("Coin", out _));
            // The two state commands follow each other within one frame, and the old "{}" has been
            // replaced.
            Assert.Equal(root.GetProperty("frame").GetInt32(), JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "old.json"))).RootElement.GetProperty("frame").GetInt32());
            // Just the two files may remain, so a temporary file left behind by the writing would
            // fail here.
            Assert.Equal(["old.json", "state.json"], Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_state_file_that_cannot_be_written_keeps_what_was_there()
    {
        var folder = Directory.CreateTempSubdirectory("foldway-state-").FullName;
        try
        {
            var blocked = Path.Combine(folder, "state.json");
            // A directory in the file's place makes the write fail whatever the user's rights are.
            Directory.CreateDirectory(blocked);
            Assert.False(StateFile.Write(blocked, [1, 2, 3]));
            Assert.True(Directory.Exists(blocked));
            Assert.Equal([blocked], Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    // The host's own order each frame: the script, the keyboard, then the engine's step.
    private ScriptPlayer Play(string text)
    {
        Assert.True(InputScript.TryParse(text, out var script, out var error), error);
        var player = new ScriptPlayer(script, keyboard);
        // The limit of 600 frames turns a script that hangs into a failed assertion instead of an
        // endless test.
        for (int frame = 0; frame < 600 && !player.Finished; frame++)
        {
            // The script acts first and Feed comes before Step, so keys it has just pressed are
            // handed on before the engine's frame runs.
            player.BeforeStep();
            keyboard.Feed();
            host.Step();
        }
        Assert.True(player.Finished, "the script did not end");
        return player;
    }

    private RectTransform Rect(string name, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)UiObjects.Create(name, canvas).Transform;
        // With both anchors at the canvas centre, SizeDelta is the full size and AnchoredPosition
        // the offset from the centre.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    private sealed class PointerRecorder : Behaviour
    {
        public List<(bool Down, bool Held, bool Up, Vector2 At)> Frames { get; } = new();

        protected override void Update() => Frames.Add((Input.PointerDown, Input.PointerHeld, Input.PointerUp, Input.PointerPosition));
    }

    private sealed class FrameTimer : Behaviour
    {
        private int left;
        private Action? then;

        public void Set(int frames, Action action) => (left, then) = (frames, action);

        protected override void Update()
        {
            // The count passes zero once and goes on below it, so the action does not repeat.
            // Set(1, ...) would fire on the next update.
            if (--left == 0) then?.Invoke();
        }
    }
}
