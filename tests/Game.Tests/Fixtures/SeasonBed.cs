using Balancy.Models;
using Events.Universal;
using Foldway.Economy;
using Foldway.Events;
using Foldway.Events.Season;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using KVDEvents;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The live events started headless with a wallet, the shipped inventory table and the season manager on a game
/// root, over the shipped battle pass unless tiers of given costs (coins free, gems premium) replace its track.
/// </summary>
internal sealed class SeasonBed : IDisposable
{
    public SeasonBed(int[]? costs = null, bool autoProgress = true)
    {
        Events = new LiveEventBed();
        if (costs is not null) Events.Override(Tiers(costs));
        if (!autoProgress)
            Events.Override("""{"EventConfigs": [{"unnyId": "1415", "$type": "OlympicConfig", "Name": "Collection", "CardSpawnProbability": 0.1}, {"unnyId": "1452", "$type": "BattlePassConfig", "Name": "Season", "unnyIdPremiumTrackStoreItem": "1018", "OfferAfterMilestoneClaim": 3, "OfferAfterBattlePassLevels": 5, "AutoProgress": false}]}""");
    }

    public LiveEventBed Events { get; }

    public HeadlessHost Host => Events.Host;

    public SeasonManager Manager => SeasonManager.Instance!;

    /// <summary>The stored progress, or none.</summary>
    public static BattlePassProgress? Progress() => SeasonManager.GetBattlePassProgress(out var progress) ? progress : null;

    public static EventStateData? State() => KVDEventSystem.GetEventState(EventType.BattlePass, out var state) ? state : null;

    /// <summary>Makes the game root (wallet, inventory, season manager) and starts the live events.</summary>
    public SeasonBed Start(Action? beforeEvents = null)
    {
        var root = new GameObject("GameManager");
        var game = root.AddComponent<GameManager>();
        game.inventoryManager = root.AddComponent<GameInventoryManager>();
        foreach (var (id, item) in InventoryItemList.Load().ToItemData()) game.inventoryManager.ItemsData[id] = item;
        new GameObject("CoinManager").AddComponent<CoinManager>();
        root.AddComponent<SeasonManager>();
        beforeEvents?.Invoke();
        Events.Start();
        return this;
    }

    /// <summary>A new run over the same data folder, started again.</summary>
    public void Restart(Action? beforeEvents = null)
    {
        Events.Restart();
        Start(beforeEvents);
    }

    private static string Tiers(int[] costs)
    {
        var tiers = costs.Select((cost, i) =>
            $$$"""{"unnyId": "{{{1420 + i}}}", "Cost": {{{cost}}}, "FreeTier": {"Items": [{"unnyIdItem": "101", "count": {{{1000 * (i + 1)}}}}]}, "PremiumTier": {"Items": [{"unnyIdItem": "102", "count": {{{i + 1}}}}]}}""");
        var ids = string.Join(", ", costs.Select((_, i) => $"\"{1420 + i}\""));
        return $$"""{"BattlePass.BattlePassTiers": [{{string.Join(", ", tiers)}}], "BattlePass.BattlePassRewardPresets": [{"unnyId": "1450", "unnyIdTiers": [{{ids}}], "Name": "Season"}]}""";
    }

    public void Dispose() => Events.Dispose();
}
