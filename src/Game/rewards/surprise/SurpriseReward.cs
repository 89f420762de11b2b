namespace Foldway.Rewards.Surprise;

/// <summary>Kind of a surprise reward popup.</summary>
public enum SurpriseReward
{
    /// <summary>The treasure chest.</summary>
    chest = 0,
    /// <summary>The prize wheel.</summary>
    spin = 1,
    /// <summary>A card; no popup of the game uses it.</summary>
    card = 2,
}
