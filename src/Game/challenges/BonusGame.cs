namespace Foldway.Challenges;

/// <summary>The bonus mini-games.</summary>
public enum BonusGame { Arrow = 0, Tile = 1 }
