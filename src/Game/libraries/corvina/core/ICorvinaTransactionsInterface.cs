
namespace CorvinaStudios.Suite.Core;

/// <summary>The game's resources as publisher packages earn and spend them.</summary>
public interface ICorvinaTransactionsInterface : ICorvinaGameInterface
{
    /// <summary>Adds an amount of a resource.</summary>
    void Earn(string id, int amount);

    /// <summary>Takes an amount of a resource; false when it could not.</summary>
    bool Spend(string id, int amount);

    /// <summary>Whether the amount could be spent.</summary>
    bool CanSpend(string id, int amount);

    /// <summary>The on-screen anchor of the resource's counter, or none.</summary>
    Transform? GetDisplayView(string id);
}
