using Foldway.Economy;
using Foldway.Engine.UI;

namespace Foldway.Lobby.Header;

/// <summary>
/// The lobby's currency header: the level display and a chosen few currency counters at the top of the lobby,
/// at most <see cref="displayLimit"/> slots counting the level display. It only shows and hides the items the
/// scene placed; each item keeps its own counter.
/// </summary>
public class HeaderUI : Behaviour
{
    private static readonly List<Currency> DefaultCurrencies = [Currency.NoAdsLimitedDays, Currency.Coin, Currency.Gem];

    /// <summary>The header's own canvas; it sorts over the screens below while the season currency is shown.</summary>
    public Canvas? canvas;

    /// <summary>How many slots the header shows at most, the level display included.</summary>
    public int displayLimit = 2;

    /// <summary>The header items the scene placed, by currency.</summary>
    public CurrencyGameObjectDictionary HeaderItems = new();

    /// <summary>The player's level.</summary>
    public GameObject? levelDisplay;

    /// <summary>Shows the level display when asked and then, in list order, the currencies that have an item until the slots run out.</summary>
    public void ShowCurrencies(List<Currency> currencies, bool showLevel)
    {
        DisableAll();
        levelDisplay?.SetActive(showLevel);
        if (canvas != null) canvas.OverrideSorting = currencies.Contains(Currency.Fruit);
        int used = showLevel ? 1 : 0;
        foreach (var currency in currencies)
        {
            if (!HeaderItems.TryGetValue(currency, out var item) || item == null) continue;
            if (used >= displayLimit) continue;
            item.SetActive(true);
            used++;
        }
    }

    /// <summary>The lobby's resting header: the level, then timed no-ads, coins and gems as the slots allow.</summary>
    public void ShowDefault() => ShowCurrencies(DefaultCurrencies, true);

    /// <summary>Hides every item and the level display.</summary>
    public void DisableAll()
    {
        foreach (var item in HeaderItems.Values) item?.SetActive(false);
        levelDisplay?.SetActive(false);
    }
}
