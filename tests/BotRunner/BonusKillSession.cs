using System.Globalization;
using Foldway.Challenges;
using Foldway.Challenges.Bonus.Tile;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.BotRunner;

/// <summary>
/// The bonus kill check: one life wins the tile game at the end of level 10 by taps and kills itself outright right
/// after the n-th commit of its store from the win on ("commit-n"): the win's own commit, then those of its won
/// screen and of the next level's start. It prints "W gems" (what the game earned) at the win. The next life boots
/// over the same folder and prints "G gems" (balance and in flight) and "L level".
/// </summary>
internal static class BonusKillSession
{
    private const int BonusLevel = 10;
    private const int MaxFrames = 60 * 240;

    public static int Win(string folder, string moment)
    {
        int killAfter = int.Parse(moment["commit-".Length..], CultureInfo.InvariantCulture);
        CommitTrap? trap = null;
        WriteBehindPrefsBackend? store = null;
        RewardKillSession.StartAt(folder, BonusLevel);
        using var game = new BotGame(folder, store: path => store = new WriteBehindPrefsBackend(trap = new CommitTrap(path, killAfter)));
        CoinManager.SetBalance(Currency.Gem, 0);
        Prefs.Save();
        game.Host.RunFrames(2);
        store!.WaitForWrites();
        GameManager.SetNoOfCardsCollected(LevelManager.Instance!.GetCurrentLevelCardRequirement());
        TileGameManager? followed = null;
        for (var frame = 0; frame < MaxFrames; frame++)
        {
            if (followed == null && BonusGameManager.Instance?.RunningGame is TileGameManager tiles)
            {
                followed = tiles;
                // Armed inside the win, before its batch ends, so the win's own commit is the first one counted; what
                // was handed off before it is on disk first, so a slow writer's earlier batch is not taken for it.
                tiles.TileGameWonEvent.AddListener(() =>
                {
                    store!.WaitForWrites();
                    trap!.Arm();
                    Console.Out.WriteLine("W " + tiles.LevelEarning);
                });
            }
            if (!BonusGameBot.Step(game.Host) && !LevelRewardTaps.Step(game.Host)) game.Host.Step();
        }
        Console.Out.WriteLine("K none");
        Thread.Sleep(Timeout.Infinite);
        return 1;
    }

    public static int Check(string folder)
    {
        using var game = new BotGame(folder);
        game.Host.RunFrames(30);
        Console.Out.WriteLine("G " + (CoinManager.GemBalance + CoinManager.OwedInFlight(Currency.Gem)));
        Console.Out.WriteLine("L " + GameManager.CurrentLevel);
        game.Stop();
        return 0;
    }
}
