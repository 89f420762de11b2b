namespace CorvinaStudios.Suite.Core;

/// <summary>Helpers over the game-side interfaces.</summary>
public static class CorvinaGameInterfacesExtensions
{
    /// <summary>Earns a reward through the transactions interface.</summary>
    public static void Earn(this ICorvinaTransactionsInterface transactionsInterface, Reward reward)
    {
        ArgumentNullException.ThrowIfNull(transactionsInterface);
        ArgumentNullException.ThrowIfNull(reward);
        transactionsInterface.Earn(reward.id, reward.amount);
    }
}
