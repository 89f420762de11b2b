
namespace Models.Data;

/// <summary>
/// Holder of the remote economy as applied at start-up. Until remote content has been applied every
/// feature runs its built-in (legacy) economy.
/// </summary>
public static class GameEconomyData
{
    /// <summary>The remote economy record asks for the new economy; false until remote content is applied.</summary>
    public static bool IsUseNewEconomy;

    /// <summary>Cards needed per level under the remote economy (first entry for level 1); none until applied.</summary>
    public static List<int>? LevelXpRequirements;

    /// <summary>The remote economy record, set together with <see cref="IsUseNewEconomy"/>; none until applied.</summary>
    public static Balancy.Models.Economy.EconomyData? EconomyData;

    static GameEconomyData() => EngineReset.Register(() => { IsUseNewEconomy = false; LevelXpRequirements = null; EconomyData = null; });
}
