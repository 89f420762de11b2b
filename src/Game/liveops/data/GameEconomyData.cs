
namespace Models.Data;

/// <summary>
/// Holder of the remote economy as applied at start-up. Until remote content has been applied every
/// feature runs its built-in (legacy) economy.
/// </summary>
public static class GameEconomyData
{
    /// <summary>The remote economy record asks for the new economy; false until remote content is applied.</summary>
    public static bool IsUseNewEconomy;

    /// <summary>The remote economy record; its reference properties give the tables. None until applied.</summary>
    public static Balancy.Models.Economy.EconomyData? EconomyData;

    /// <summary>The remote power-up price records; none until applied.</summary>
    public static List<Balancy.Models.Economy.IngameBoosters>? InGameBoosters;

    static GameEconomyData() => EngineReset.Register(() => { IsUseNewEconomy = false; EconomyData = null; InGameBoosters = null; });

    /// <summary>Cards needed per level under the remote economy (first entry for level 1): the progression record's list, none without one.</summary>
    public static List<int>? LevelXpRequirements => EconomyData?.Progression?.LevelXpRequirements;
}
