using Foldway.Board.Cards;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Sdk.LiveOps;

namespace Foldway.Bench;

/// <summary>The game booted headless, past its first launch, into the standard board with the level playing.</summary>
internal static class BenchGame
{
    /// <summary>Boots over a fresh temporary data folder and lets the first deal land.</summary>
    public static HeadlessHost BootStandardBoard(int seed)
    {
        var host = new HeadlessHost(seed);
        DataFolder.Override(Path.Combine(Path.GetTempPath(), "foldway-bench-" + Guid.NewGuid().ToString("N")));
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        LiveOpsContent.Use(new LocalContentService(new LocalContentOptions { FramesBetweenReports = 1 }));
        GameBoot.Start();
        host.RunUntil(() => SceneManager.GetActiveScene().Name == GameScenes.BoardSceneName(Card.Type.standard), "board scene", 60 * 60);
        host.RunSeconds(3f);
        return host;
    }
}
