using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Board.Cards;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>The game booted headless over a temporary data folder, with its live-ops content served locally.</summary>
internal sealed class BootFixture : IDisposable
{
    /// <param name="contentFolder">An extra content folder whose tables replace the shipped ones (none: the shipped content).</param>
    /// <param name="clock">The content service's wall clock (none: the system's).</param>
    public BootFixture(int framesBetweenReports = 20, bool neverReady = false, string? contentFolder = null, TimeProvider? clock = null)
    {
        Root = Path.Combine(Path.GetTempPath(), "foldway-boot-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(seed: 1);
        DataFolder.Override(Root);
        Options = new LocalContentOptions
        {
            ProfileFolder = Path.Combine(Root, "profiles"),
            FramesBetweenReports = framesBetweenReports,
            NeverReady = neverReady,
            ExtraBundleFolder = contentFolder ?? new LocalContentOptions().ExtraBundleFolder,
            Clock = clock ?? TimeProvider.System,
        };
    }

    public string Root { get; }

    public HeadlessHost Host { get; }

    public LocalContentOptions Options { get; }

    /// <summary>Seconds of game time at which the loading scene's first frame ran.</summary>
    public double GameRootStartedAt { get; private set; } = double.NaN;

    /// <summary>Boots from scene 0 and steps until the game root has had its first frame.</summary>
    public void Boot()
    {
        LiveOpsContent.Use(new LocalContentService(Options));
        GameBoot.Start();
        Host.RunUntil(() => GameManager.Instance != null && GameManager.Instance.balancyService != null, "game root started", 60 * 10);
        GameRootStartedAt = Time.TimeAsDouble;
    }

    /// <summary>
    /// Boots a later launch (first launch done) and steps until the standard board's level is Playing; a player past
    /// the tutorial lands in the lobby, where Play is pressed.
    /// </summary>
    public void BootToBoard()
    {
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        Boot();
        var board = GameScenes.BoardSceneName(Card.Type.standard);
        Host.RunUntil(() => PastTutorial.PressPlayInLobby() || SceneManager.GetActiveScene().Name == board, $"scene {board}", 30 * 60);
        Host.RunFrames(2);
    }

    /// <summary>
    /// Boots a later launch of a player past the tutorial, with <paramref name="beforeBoot"/> run on the store first,
    /// and steps until the lobby is active.
    /// </summary>
    public void BootToLobby(Action? beforeBoot = null)
    {
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        PastTutorial.Mark();
        Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        beforeBoot?.Invoke();
        Boot();
        RunUntilScene("MainMenuScene");
    }

    /// <summary>Steps until the named scene is active; returns the seconds since the game root started.</summary>
    public double RunUntilScene(string name, int maxSeconds = 30)
    {
        Host.RunUntil(() => SceneManager.GetActiveScene().Name == name, $"scene {name}", maxSeconds * 60);
        return Time.TimeAsDouble - GameRootStartedAt;
    }

    public BalancyService Balancy => LiveOpsSystem.Get<BalancyService>();

    public void Dispose()
    {
        EngineReset.ResetAll();
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
