namespace Foldway.Economy.Flights;

/// <summary>What one coin display works with: the credits of its real flights, its flights and its shower.</summary>
internal sealed class CoinUIParts
{
    public CoinUIParts(CoinUI owner)
    {
        Owner = owner;
        Flights = new CoinFlights(owner, new FlightIcons(owner, Credits));
        Shower = new CoinShower(owner, Credits);
    }

    public CoinUI Owner { get; }

    public PendingCredits Credits { get; } = new();

    public CoinFlights Flights { get; }

    public CoinShower Shower { get; }
}
