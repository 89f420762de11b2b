namespace CorvinaStudios.Suite.LiveOpsSystems.Core;

/// <summary>How the live-ops services reach the game's reward side; the game plugs its adapter in at start-up.</summary>
public interface IRewardAdapter;
