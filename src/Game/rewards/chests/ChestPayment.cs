using Foldway.Economy;

namespace Foldway.Rewards.Chests;

/// <summary>What one chest opening paid.</summary>
/// <param name="Coins">Coins granted.</param>
/// <param name="Gems">Gems granted.</param>
/// <param name="Cards">Card energy granted.</param>
/// <param name="PowerUp">The power-up currency granted, or none.</param>
/// <param name="PowerUps">How many of it.</param>
/// <param name="Paid">Whether the opening was the paid repeat.</param>
public readonly record struct ChestPayment(int Coins, int Gems, int Cards, Currency? PowerUp, int PowerUps, bool Paid);
