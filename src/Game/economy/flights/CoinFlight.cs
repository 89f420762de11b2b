using System.Numerics;

namespace Foldway.Economy.Flights;

/// <summary>One flight of currency icons: where they start and land, how many are drawn, and what it owes the wallet.</summary>
internal sealed class CoinFlight
{
    public Currency currency;
    public int amount;
    public int maxImageCount;
    public int realMultiplier = 1;
    public bool useOffset;
    public float offsetSize;
    public float finalScale;
    public Transform? start;
    public Vector3 startPosition;
    public Transform receiver = null!;
    public GameObject? holder;
    public Action? onComplete;

    /// <summary>What a real flight owes the wallet; none when the flight only shows a change.</summary>
    public PendingCredit? credit;

    /// <summary>Icons launched so far.</summary>
    public int launched;

    public bool IsReal => credit is not null;

    /// <summary>Where the next icon appears: the start object while it lives, else where it last was.</summary>
    public Vector3 StartPosition()
    {
        if (start != null) startPosition = start.Position;
        return startPosition;
    }
}
