/*
 * Checks that a frame captured by QuadRecorder can be read back through QuadRecording and drawn
 * again unchanged. One test goes from end to end with two child processes, the game writing the
 * recording and the replay program drawing it; the others drive QuadBatch and the recorder in this
 * process. Here a recording needs a fixed order: BeginDrawing, BeginFrame, Start, the draws, Save,
 * EndDrawing. The recorder is static, so its state is shared between tests. Vertices and Positions
 * cut one command's share out of the recording's flat vertex array.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text.RegularExpressions;
using Foldway.Desktop.Rendering;
using Foldway.QuadReplay;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Tests.Rendering;

[Collection(WindowCollection.Name)]
public sealed partial class QuadRecorderWindowTests(WindowFixture window)
{
    /// <summary>
    /// The limit holds for each child process by itself: the game's run and the replay's.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    /// <summary>
    /// The four channels differ, so any two swapped on the way into the recording fail the
    /// comparison.
    /// </summary>
    private static readonly Color Tint = new(10, 20, 30, 40);

    // Only a texture's id and size reach the recorder; the GL context may be on another of the runner's threads, so
    // these tests make none (the demo-board test checks the real pictures through the replay).
    private static readonly Texture2D Page = new() { Id = 4242, Width = 8, Height = 4, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    /// <summary>
    /// xUnit hands in the collection's fixture before a test runs. The tests call nothing on it,
    /// and the discards only touch the field.
    /// </summary>
    private readonly WindowFixture display = window;

    /// <summary>
    /// 360x640 has the 9:16 shape of the 1080x1920 canvas and fills the window, while 640x360
    /// leaves bars at the sides and so takes the path through a viewport.
    /// </summary>
    [Theory]
    [InlineData(360, 640)]
    [InlineData(640, 360)]
    public void A_recorded_demo_board_frame_reads_back_and_replays_to_the_same_picture(int width, int height)
    {
        _ = display;
        using var scratch = new GameProcess.Scratch();
        var folder = scratch.File("frame");
        // The recording and game.png must show the same frame, because the last assertion compares
        // the replay with that screenshot.
        var run = GameProcess.Run(Patience, "--data-dir", scratch.File("data"), "--demo", "--size", $"{width}x{height}", "--seed", "3", "--frames", "20",
            "--record-frame", folder, "--screenshot", scratch.File("game.png"));
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        var line = RecordLine().Match(run.Output);
        Assert.True(line.Success, $"no record line in: {run.Output}");
        int quads = int.Parse(line.Groups[1].Value), textures = int.Parse(line.Groups[2].Value);

        var recording = QuadRecording.Read(folder);
        Assert.Equal((width, height), (recording.Width, recording.Height));
        // A window of another shape shows the game between bars, drawn through a viewport of its own.
        Assert.Equal(width > height, recording.Commands.Any(c => c.Kind == QuadRecording.Kind.Viewport));
        // A nearly empty frame would replay correctly too and prove little, so the board has to
        // bring over a hundred quads.
        Assert.True(quads > 100, $"the demo board drew only {quads} quads");
        // The game's printed count, the count read from disk and, further down, the replay's own
        // count must all agree.
        Assert.Equal(quads, recording.QuadCount);
        // Entry 0 of the list has no file and serves the quads drawn without a texture, hence one
        // entry more than the game counted, and the Skip(1) below.
        Assert.Equal(textures + 1, recording.Textures.Length);
        Assert.Equal("", recording.Textures[0].File);
        foreach (var texture in recording.Textures.Skip(1))
        {
            var png = Picture.Load(Path.Combine(folder, texture.File));
            Assert.Equal((texture.Width, texture.Height), (png.Width, png.Height));
        }

        var replay = Replay(folder, "--frames", "5", "--warm-frames", "1", "--screenshot", scratch.File("replay.png"));
        // The count is 5 although one warm-up frame was asked for as well, so warm-up frames stay
        // out of it. The time changes from run to run, so only its form is matched.
        Assert.Matches($@"^replay: 5 frames, {quads} quads per frame, draw \d+\.\d\d ms per frame", replay);
        Assert.True(Picture.Load(scratch.File("game.png")).SameAs(Picture.Load(scratch.File("replay.png"))),
            "the replayed frame differs from the game's");
    }

    [Fact]
    public void A_recording_holds_the_quads_fans_clears_and_scissors_as_raylib_received_them()
    {
        _ = display;
        using var scratch = new GameProcess.Scratch();
        Raylib.BeginDrawing();
        QuadBatch.BeginFrame(240f);
        QuadRecorder.Start();
        QuadRecorder.Clear(new Color(1, 2, 3, 255));
        LetterboxView.BeginScissor(5, 6, 70, 80);
        // The corners are given with y pointing up. In a frame 240 high, the y values 20 and 40
        // are recorded as 240 - 20 = 220 and 240 - 40 = 200.
        QuadBatch.Textured(Page, new Rectangle(0, 0, 8, 4), new Affine2(Vector2.Zero, Vector2.UnitX, Vector2.UnitY), 10, 20, 30, 40, Tint);
        QuadBatch.Fan(Page, [new(0, 0), new(10, 0), new(10, 10), new(0, 10)], [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], Tint);
        // The recorder and raylib are each told of the end of the scissor. Without this call the
        // EndScissor command expected below would be missing from the recording.
        QuadRecorder.EndScissor();
        Raylib.EndScissorMode();
        QuadBatch.Solid(Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, Tint);
        var line = QuadRecorder.Save(scratch.Path);
        Raylib.EndDrawing();

        // Four quads are one textured, two from the four-point fan and one solid. The end of the
        // scissor is not counted, and neither is the textureless entry 0.
        Assert.StartsWith("record: 4 quads, 1 clears, 1 scissors, 1 textures, ", line);
        var recording = QuadRecording.Read(scratch.Path);
        // The textured quad and the fan share a page and a tint but remain two commands, so draws
        // are not merged here.
        Assert.Equal(
            [QuadRecording.Kind.Clear, QuadRecording.Kind.Scissor, QuadRecording.Kind.Quads, QuadRecording.Kind.Quads, QuadRecording.Kind.EndScissor, QuadRecording.Kind.Quads],
            recording.Commands.Select(c => c.Kind));
        var scissor = recording.Commands[1];
        // The scissor is stored in window pixels: its corner is moved by the letterbox's offset
        // and its size is kept.
        Assert.Equal((5 + Letterbox.X, 6 + Letterbox.Y, 70, 80), (scissor.X, scissor.Y, scissor.W, scissor.H));
        var (quad, fan, solid) = (recording.Commands[2], recording.Commands[3], recording.Commands[5]);
        // Count is in vertices, four to a quad, so the fan's two triangles give 8.
        Assert.Equal((1, 4, 8), (quad.Texture, quad.Count, fan.Count));
        Assert.Equal((0, 4), (solid.Texture, solid.Count));
        Assert.Equal((Tint.R, Tint.G, Tint.B, Tint.A), (quad.R, quad.G, quad.B, quad.A));
        // Corners go top-left first, y flipped to the window's top-left origin; u, v span the source in the 8x4 page.
        Assert.Equal([0f, 0f, 10f, 200f, 0f, 1f, 10f, 220f, 1f, 1f, 30f, 220f, 1f, 0f, 30f, 200f], Vertices(recording, quad));
        // A fan's triangles are quads whose last corner comes twice.
        Assert.Equal([0f, 240f, 10f, 240f, 10f, 230f, 10f, 230f], Positions(recording, fan)[..8]);
        // The second triangle joins the fan's first point to its third and fourth: (0,0), (10,10),
        // (0,10), with y taken from 240.
        Assert.Equal([0f, 240f, 10f, 230f, 0f, 230f, 0f, 230f], Positions(recording, fan)[8..]);
        Assert.Equal((8, 4), (Picture.Load(Path.Combine(scratch.Path, recording.Textures[1].File)).Width, recording.Textures[1].Height));
    }

    [Fact]
    public void A_recording_that_cannot_be_written_says_why_instead_of_failing_the_frame()
    {
        _ = display;
        using var scratch = new GameProcess.Scratch();
        var blocker = scratch.File("taken");
        File.WriteAllText(blocker, "a file where the folder would go");
        Raylib.BeginDrawing();
        QuadBatch.BeginFrame(240f);
        QuadRecorder.Start();
        QuadBatch.Solid(Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, Tint);
        // Save reports a failure in its returned line rather than by throwing, so the drawing can
        // go on and EndDrawing is still reached.
        var blocked = QuadRecorder.Save(blocker);
        // A bare quad of a texture whose size was never seen cannot be saved as a picture.
        QuadRecorder.Start();
        // Quad receives only the texture's id, so nothing in this recording tells the recorder
        // that the page is 8x4.
        QuadBatch.Quad(Page.Id, Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, 0f, 0f, 1f, 1f, Tint);
        var unknown = QuadRecorder.Save(scratch.File("unknown"));
        Raylib.EndDrawing();

        Assert.StartsWith($"record: the frame could not be written to {blocker}: ", blocked);
        Assert.Equal($"record: texture {Page.Id} was drawn without its size being known; nothing written", unknown);
        Assert.False(Directory.Exists(scratch.File("unknown")));
        // A failed Save ends the recording too; if it stayed active, later frames would go on
        // being collected.
        Assert.False(QuadRecorder.Active);
    }

    [Fact]
    public void Drawing_quads_and_fans_allocates_nothing_while_no_frame_is_recorded()
    {
        _ = display;
        Vector2[] points = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];
        var map = new Affine2(Vector2.Zero, Vector2.UnitX, Vector2.UnitY);
        Raylib.BeginDrawing();
        QuadBatch.BeginFrame(240f);
        long bytes = 0;
        // Each round overwrites the count, so only the second is judged. The first takes the
        // one-time allocations of the first calls.
        for (int round = 0; round < 2; round++)
        {
            // This counter covers the current thread only, so work on other test threads cannot
            // disturb the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 200; i++)
            {
                QuadBatch.Textured(Page, new Rectangle(0, 0, 8, 4), map, 10, 20, 30, 40, Tint);
                QuadBatch.Solid(map, 0, 0, 5, 5, Tint);
                QuadBatch.Fan(Page, points, points, Tint);
            }
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Raylib.EndDrawing();
        Assert.False(QuadRecorder.Active);
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// First and Count are in vertices and each vertex is four floats, u, v, x, y, hence the factor
    /// 4 at both ends of the slice.
    /// </summary>
    private static float[] Vertices(QuadRecording recording, QuadRecording.Command c) => recording.Vertices[(c.First * 4)..((c.First + c.Count) * 4)];

    /// <summary>
    /// Dropping u and v leaves two floats per vertex, so one quad fills eight places in the result.
    /// </summary>
    private static float[] Positions(QuadRecording recording, QuadRecording.Command c) =>
        Vertices(recording, c).Chunk(4).SelectMany(v => v[2..]).ToArray();

    private static string Replay(string folder, params string[] args)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Foldway.QuadReplay.dll");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(program);
        info.ArgumentList.Add(folder);
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("the replay did not start");
        // Both pipes are read while the program runs. Read only after the exit, a full pipe would
        // block the child until the time limit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the replay did not end");
        }
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"the replay ended with {process.ExitCode}: {errors.Result}");
        return output.Result;
    }

    /// <summary>
    /// Group 1 is the quads and group 2 the textures. Multiline lets the line stand anywhere in the
    /// game's output.
    /// </summary>
    [GeneratedRegex(@"^record: (\d+) quads, \d+ clears, \d+ scissors, (\d+) textures, ", RegexOptions.Multiline)]
    private static partial Regex RecordLine();
}
