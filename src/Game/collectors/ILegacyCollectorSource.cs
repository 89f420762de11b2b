namespace Foldway.Collectors;

/// <summary>What a board record reads of the scene's collector manager when it first stores its collector state.</summary>
internal interface ILegacyCollectorSource
{
    /// <summary>Unlock state of each collector from the keys shared by all boards before collectors were kept per board.</summary>
    List<bool> GetLegacyCollectorUnlockStates();

    /// <summary>Upgrade level of each collector from the keys shared by all boards before collectors were kept per board.</summary>
    List<int> GetLegacyCollectorUpgradeLevels();
}
