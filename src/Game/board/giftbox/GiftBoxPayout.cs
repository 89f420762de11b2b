using System.Numerics;
using Analytics;
using Foldway.Board.Decks;
using Foldway.Board.Energy;
using Foldway.Economy;
using Foldway.Screens;

namespace Foldway.Board.GiftBox;

/// <summary>
/// Pays one gift of a box. Coins and gems are one pending credit of the wallet whose icons fly from the box to the
/// counter, so a gift in the air is saved with the wallet and reaches it exactly once; card energy goes straight into
/// the energy, with its share for the piggy bank. Each gift reports what it credited.
/// </summary>
internal static class GiftBoxPayout
{
    /// <summary>Flies <paramref name="icons"/> icons of <paramref name="currency"/>, each crediting <paramref name="perIcon"/>; what it credits.</summary>
    public static int Fly(Vector3 from, Currency currency, int icons, int perIcon)
    {
        if (icons <= 0 || perIcon <= 0) return 0;
        int credited = (int)Math.Min((long)icons * perIcon, int.MaxValue);
        var credit = CoinManager.OpenCredit(credited, currency, EconomyKeys.DeckOpenGiftBox);
        if (UIManager.Instance?.coinUINew is { } display) display.GenerateCoins(from, credit, icons, true, perIcon);
        else credit.Settle();
        Report(currency, credited);
        return credited;
    }

    /// <summary>Adds <paramref name="count"/> card energy with a floating "+count" over <paramref name="box"/>.</summary>
    public static void Cards(DeckRewardChest box, int count)
    {
        box.ShowPlus(count);
        EnergyManager.Increment(count);
        FreeCardEnergy.WonEvent.Invoke(count);
        Report(Currency.Card, count);
    }

    private static void Report(Currency currency, int amount) =>
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.DeckOpenGiftBox).Earn(currency, amount));
}
