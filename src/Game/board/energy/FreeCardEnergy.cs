using Foldway.Flow;

namespace Foldway.Board.Energy;

/// <summary>Card energy the player won for free (a gift box's cards, a free chest or wheel reward), as the side systems (the piggy bank) hear of it.</summary>
public static class FreeCardEnergy
{
    static FreeCardEnergy() => CreateStatics();

    /// <summary>Raised with the amount right after free card energy was added to the balance.</summary>
    public static EngineEvent<int> WonEvent { get; private set; } = null!;

    private static void CreateStatics()
    {
        WonEvent = new EngineEvent<int>();
        GameStatics.Register(CreateStatics);
    }
}
