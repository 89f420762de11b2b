using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The game booted headless over a data folder on disk with the SQLite store written behind, as the desktop runs it,
/// with a fake wall clock; stopping it quits the game (which saves) and leaves the folder for the next boot.
/// </summary>
internal sealed class BotGame : IDisposable
{
    private readonly bool ownsFolder;
    private readonly Func<string, IPrefsBackend> openStore;
    private readonly Func<bool>? bootedWhen;
    private readonly bool pastTutorial;

    /// <summary>Boots over <paramref name="folder"/> (a fresh one when none); <paramref name="store"/> opens the store file.</summary>
    /// <remarks><paramref name="bootedWhen"/> ends the boot early, at the first frame it holds. The player is past the
    /// first-time tutorial (later boots enter the board from the lobby) unless <paramref name="pastTutorial"/> is false.</remarks>
    public BotGame(string? folder = null, FakeClock? clock = null, Func<string, IPrefsBackend>? store = null, Func<bool>? bootedWhen = null, bool pastTutorial = true)
    {
        this.bootedWhen = bootedWhen;
        this.pastTutorial = pastTutorial;
        ownsFolder = folder == null;
        openStore = store ?? (path => new WriteBehindPrefsBackend(new SqlitePrefsBackend(path)));
        Root = folder ?? Path.Combine(Path.GetTempPath(), "foldway-bot-" + Guid.NewGuid().ToString("N"));
        Clock = clock ?? new FakeClock();
        Boot();
    }

    public string Root { get; }

    public FakeClock Clock { get; }

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>Boots from scene 0 over the folder and steps until the standard board's level is Playing.</summary>
    public void Boot()
    {
        Host = new HeadlessHost(seed: 7);
        DataFolder.Override(Root);
        Prefs.UseBackend(openStore(Path.Combine(Root, SqlitePrefsBackend.DefaultFileName)));
        GameClock.Provider = Clock;
        if (pastTutorial) PastTutorial.Mark();
        LiveOpsContent.Use(new LocalContentService(new LocalContentOptions { ProfileFolder = Path.Combine(Root, "profiles") }));
        GameBoot.Start();
        var booted = bootedWhen ?? (static () => LevelManager.Instance is { state: LevelState.Playing });
        Host.RunUntil(() => PastTutorial.PressPlayInLobby() || LevelRewardTaps.TapWhenOpen(Host) || LevelEndPlayer.ContinueWhenOpen() || booted(), "the board level playing", 60 * 60);
    }

    /// <summary>Quits the game as the host does (the game saves, the store flushes) and clears the engine.</summary>
    public void Stop()
    {
        Host.SendQuit();
        Prefs.Save();
        EngineReset.ResetAll();
    }

    public void Dispose()
    {
        EngineReset.ResetAll();
        if (!ownsFolder) return;
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
