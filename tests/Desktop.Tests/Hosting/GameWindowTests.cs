/*
 * Runs the game as a separate process and judges it from outside: by its exit code, its printed
 * lines, its screenshot and the files it leaves in a scratch data folder. A test that draws leases
 * a display, makes its folder, runs a fixed number of frames and reads the results once the
 * process has ended. Screenshots are checked by pixel, with R, G, B and Veiled sorting colours,
 * while StoredValue and the two generated patterns pick values out of the saves and the printed
 * text. Runs that share a scratch folder depend on their order, because a later one starts from
 * what an earlier one left.
 */
using System.Text.RegularExpressions;

namespace Foldway.Desktop.Tests.Hosting;

public sealed partial class GameWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void The_game_draws_its_first_frame_at_once_the_right_way_up_and_exits_cleanly()
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        var shot = scratch.File("first.png");
        var run = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", "1", "--screenshot", shot, "--size", "360x640", "--test-marker", "--seed", "3", "--demo");
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        // Tighter than Patience, which only bounds a hang: a run of 30 s would end in time and
        // still fail here.
        Assert.True(run.Elapsed < TimeSpan.FromSeconds(20), $"one frame took {run.Elapsed.TotalSeconds:F1} s");
        Assert.Matches(FirstFrameLine(), run.Errors);
        var picture = Picture.Load(shot);
        Assert.Equal((360, 640), (picture.Width, picture.Height));
        // The marker: red top-left, blue bottom-left, green top-right; a flipped or mirrored picture moves them.
        Assert.Equal(0xFF0000, picture[4, 4]);
        // Pixels are addressed as [x, y] from the top left, each probe four pixels in from its
        // edges: the last row is 639, so 635 is near the bottom, and the last column is 359, so
        // 355 is near the right.
        Assert.Equal(0x0000FF, picture[4, 635]);
        Assert.Equal(0x00FF00, picture[355, 4]);
        Assert.True(picture.DistinctColours() > 1000, $"the frame shows only {picture.DistinctColours()} colours");
        Assert.True(File.Exists(Path.Combine(scratch.Path, "prefs.db")), "the saves were not made in the data folder");
    }

    [Fact]
    public void The_game_itself_boots_and_quitting_flushes_its_pause_into_the_saves()
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        var shot = scratch.File("game.png");
        var run = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", "300", "--screenshot", shot);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        var picture = Picture.Load(shot);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours() > 10, "the game's first screens show nothing");
        // The pause sent on the way out is stored by the game and must be on disk once the process has ended.
        var stats = StoredValue(Path.Combine(scratch.Path, "prefs.db"), "playerStats");
        // The pattern wants a first digit from 1 to 9, so a stored 0, a pause that never happened,
        // does not match.
        Assert.Matches(@"""lastPauseTime"":-?[1-9]", stats);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_fresh_install_plays_on_the_first_board_with_its_cards_locks_and_prices_in_view(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        var shot = scratch.File("board.png");
        // 25 s of game time, run five times faster than the wall clock.
        var run = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", "300", "--time-scale", "5", "--screenshot", shot, "--size", $"{width}x{height}", "--seed", "5");
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        var saves = Path.Combine(scratch.Path, "prefs.db");
        Assert.Equal("1", StoredValue(saves, "last-seen-level-standard"));
        // The keys checked are DeckLockState02, 03 and 04; a missing one fails in StoredValue with
        // its name.
        foreach (var col in new[] { 2, 3, 4 }) Assert.Equal("1", StoredValue(saves, $"DeckLockState0{col}"));
        var window = Picture.Load(shot);
        Assert.Equal((width, height), (window.Width, window.Height));
        // A wide window shows the portrait game in the middle, between plain dark bars.
        int gameWidth = Math.Min(width, (int)MathF.Round(height * 9f / 16f)), left = (width - gameWidth) / 2;
        // At 1280x720 the game is 720 * 9 / 16 = 405 pixels wide and left is (1280 - 405) / 2 =
        // 437; at 540x960 it fills the window, left is 0 and there is no bar to check. The share
        // must be exactly 1, so a single bright pixel in the left bar fails.
        if (left > 0) Assert.Equal(1.0, window.Crop(0, 0, left, height).Share(static c => R(c) < 40 && G(c) < 40 && B(c) < 50));
        var picture = window.Crop(left, 0, gameWidth, height);
        // The dealt red and blue cards, the golden locks and coin prices, and the board's backdrop around them (partly
        // under the first-time tutorial's veil, which darkens it evenly).
        Assert.InRange(picture.Share(static c => R(c) > 170 && G(c) < 90 && B(c) < 90), 0.0005, 0.2);
        // Shares are fractions of the cropped game picture: the lower bound proves the colour is
        // there at all, the upper one that it has not flooded the board.
        Assert.InRange(picture.Share(static c => B(c) > 170 && R(c) < 60 && G(c) < 140), 0.0005, 0.2);
        Assert.InRange(picture.Share(static c => R(c) > 160 && G(c) > 110 && B(c) < 90 && R(c) > G(c)), 0.0005, 0.2);
        // Veiled leaves out the undarkened colour, so the backdrop is matched exactly as well, and
        // a board partly under the veil counts in full.
        Assert.InRange(picture.Share(static c => c == 0x6C5CE7 || Veiled(c)), 0.3, 0.95);
    }

    // The backdrop 0x6C5CE7 darkened by a share: the same proportions of red, green and blue, a little darker.
    private static bool Veiled(int c) =>
        B(c) is > 60 and < 0xE7 && Math.Abs(R(c) * 0xE7 - 0x6C * B(c)) <= 3 * 0xE7 && Math.Abs(G(c) * 0xE7 - 0x5C * B(c)) <= 3 * 0xE7;

    /// <summary>
    /// Shifts bind tighter than the mask, so 0x6C5CE7 gives 0x6C5CE7 &gt;&gt; 16 = 0x6C, and the
    /// mask drops anything above the red byte.
    /// </summary>
    private static int R(int rgb) => rgb >> 16 & 0xFF;

    private static int G(int rgb) => rgb >> 8 & 0xFF;

    private static int B(int rgb) => rgb & 0xFF;

    [Fact]
    public void The_first_frame_is_finished_and_sprites_kept_on_disk_draw_exactly_as_freshly_painted_ones()
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        Picture Run(string name, int frames = 5)
        {
            // Each run has its own screenshot name but the same data folder, so the art cache
            // written by one run is what the next one finds.
            var shot = scratch.File(name);
            var run = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", $"{frames}", "--screenshot", shot, "--seed", "11", "--demo");
            Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
            return Picture.Load(shot);
        }

        // The very first frame (scene just built, every sprite just painted) already looks like a later one.
        var painted = Run("painted.png", frames: 1);
        // The cache can only come from the run above, as the folder was new; without pages the
        // next comparison would pass without having tested the cache.
        var cacheFolder = Path.Combine(scratch.Path, "art-cache");
        var pages = Directory.GetFiles(cacheFolder, "page-*.png");
        Assert.NotEmpty(pages);
        // This run draws five frames against the one before, so the comparison covers two things:
        // the first frame was complete, and the cached sprites match the painted ones.
        Assert.True(Run("cached.png").SameAs(painted), "the frame drawn from the disk cache differs from the painted one");
        // The page files stay in place but no longer hold an image, so the next run has to notice
        // that and paint again instead of failing or drawing garbage.
        foreach (var page in Directory.GetFiles(cacheFolder, "page-*.png")) File.WriteAllText(page, "not a picture");
        Assert.True(Run("repainted.png").SameAs(painted), "a damaged cache changed the frame");
    }

    [Fact]
    public void A_warm_full_board_frame_draws_without_allocating()
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        // The frames before the bench warm the game up, so that one-time allocations are over when
        // measuring starts.
        var run = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", "120", "--bench-frames", "120", "--demo");
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        var bench = BenchLine().Match(run.Output);
        Assert.True(bench.Success, $"no bench line in: {run.Output}");
        // An empty scene would also allocate nothing, so the zero below counts only with at least
        // 200 things drawn per frame.
        Assert.True(int.Parse(bench.Groups["drawn"].Value) >= 200, bench.Value);
        Assert.Equal("0", bench.Groups["draw"].Value);
    }

    /// <summary>
    /// Covers a value out of range, a malformed size, an unknown option and an option whose value
    /// is missing. Exit code 2 tells a refused command line apart from a run that failed later.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--size", "540")]
    [InlineData("--bogus", "1")]
    [InlineData("--data-dir")]
    public void A_bad_command_line_is_refused_with_the_usage(params string[] args)
    {
        var run = GameProcess.Run(Patience, args);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("usage:", run.Errors);
    }

    /// <summary>
    /// Turns a missing key into a test failure that names it, so callers can compare the result
    /// without a null check.
    /// </summary>
    private static string StoredValue(string database, string key) =>
        StoredPrefs.Read(database, key) ?? throw new Xunit.Sdk.XunitException($"no stored \"{key}\"");

    [GeneratedRegex(@"First frame presented \d+ ms after the process started")]
    private static partial Regex FirstFrameLine();

    /// <summary>
    /// The named groups are read by the allocation test: drawn is the count per frame, and draw the
    /// bytes allocated while drawing, compared as the text "0".
    /// </summary>
    [GeneratedRegex(@"bench: \d+ frames, (?<drawn>\d+) drawn per frame, .*draw allocated (?<draw>\d+) bytes")]
    private static partial Regex BenchLine();
}
