using System.Globalization;
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Sdk.LiveOps;
using Lumo;

namespace Foldway.BotRunner;

/// <summary>
/// The journey kill check: one life opens the journey map from the lobby and taps a paid thing, then prints "K frame-n"
/// n frames after the tap ("ns": once the store has written them) and waits to be killed there: a priced entry of 25,000 coins ("entry", on a journey content
/// table written beside the store), the chest at challenge 3 ("chest") or the map's coin lock ("lock"). The next life
/// boots over the same folder and prints "C coins" and "G gems" (balance and in flight), "N current challenge",
/// "S stars of challenge 3" and "U lock bought".
/// </summary>
internal static class JourneyKillSession
{
    private const int Coins = 60000;

    public static int Act(string folder, string kind, string frames)
    {
        // "n" kills n frames after the tap wherever the store's writer is; "ns" first lets the writer finish.
        bool settled = frames.EndsWith('s');
        int killAt = int.Parse(settled ? frames[..^1] : frames, CultureInfo.InvariantCulture);
        Seed(folder, kind);
        var game = Boot(folder, kind);
        game.RunFrames(2);
        Console.Out.WriteLine("B " + (CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin)));
        game.ClickUi(GameObject.Find("FooterButton4")!.GetComponent<Button>()!);
        game.RunFrames(3);
        game.RunSeconds(Foldway.Flow.Popups.TapGuard.Seconds);
        if (MainMenuManager.Instance!.popups[13] is { ActiveSelf: true } info)
        {
            game.ClickUi(info.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "CloseButton"));
            game.RunFrames(2);
        }
        var tapped = kind switch
        {
            "lock" => Object.FindObjectOfType<ChallengeLock>()!.button!,
            "chest" => MapController.Instance!.mapLevelButtons[2].button!,
            _ => MapController.Instance!.mapLevelButtons[1].button!,
        };
        game.ClickUi(tapped);
        for (int frame = 0; frame < killAt; frame++) game.Step();
        if (settled) Prefs.Save();
        Console.Out.WriteLine("K frame-" + frames);
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 1;
    }

    public static int Check(string folder, string kind)
    {
        var game = Boot(folder, kind);
        game.RunFrames(30);
        Console.Out.WriteLine("C " + (CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin)));
        Console.Out.WriteLine("G " + (CoinManager.GemBalance + CoinManager.OwedInFlight(Currency.Gem)));
        Console.Out.WriteLine("N " + GameManager.CurrentChallengeIndex);
        Console.Out.WriteLine("S " + ChallengeResults.GetStars(3));
        Console.Out.WriteLine("U " + Prefs.GetInt(PersistentKeys.challengesUnlocked));
        game.SendQuit();
        Prefs.Save();
        return 0;
    }

    // The game booted headless over the folder to the lobby, on the store written behind as the desktop runs it.
    private static HeadlessHost Boot(string folder, string kind)
    {
        var host = new HeadlessHost(seed: 7);
        DataFolder.Override(folder);
        Prefs.UseBackend(new WriteBehindPrefsBackend(new SqlitePrefsBackend(Path.Combine(folder, SqlitePrefsBackend.DefaultFileName))));
        GameClock.Provider = new FakeClock();
        PastTutorial.Mark();
        Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        var content = kind == "entry" ? Path.Combine(folder, "content") : null;
        LiveOpsContent.Use(new LocalContentService(new LocalContentOptions { ProfileFolder = Path.Combine(folder, "profiles"), ExtraBundleFolder = content }));
        GameBoot.Start();
        host.RunUntil(() => SceneManager.GetActiveScene().Name == "MainMenuScene", "the lobby", 60 * 60);
        return host;
    }

    // A player at level 12 with 60,000 coins: on challenge 2 of a priced journey, on the chest at 3, or new to the journey.
    private static void Seed(string folder, string kind)
    {
        Directory.CreateDirectory(folder);
        if (kind == "entry")
        {
            Directory.CreateDirectory(Path.Combine(folder, "content"));
            File.WriteAllText(Path.Combine(folder, "content", "journey.json"), JourneyContent.Json(5, admission: 25000));
        }
        int current = kind switch { "entry" => 2, "chest" => 3, _ => 1 };
        using var seed = new SqlitePrefsBackend(Path.Combine(folder, SqlitePrefsBackend.DefaultFileName));
        seed.WriteBatch(
        [
            PrefChange.Upsert(PersistentKeys.levelCount, PrefValue.FromInt(12)),
            PrefChange.Upsert(PersistentKeys.firstLaunchDone, PrefValue.FromInt(1)),
            PrefChange.Upsert(PersistentKeys.challengeIndex, PrefValue.FromInt(current)),
            PrefChange.Upsert(CoinManager.GetKeyForCurrency(Currency.Coin), PrefValue.FromInt(Coins)),
        ], false);
    }
}
