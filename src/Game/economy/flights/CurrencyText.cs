using System.Globalization;
using Foldway.Engine.UI;
using Nimbra.Utils;

namespace Foldway.Economy.Flights;

/// <summary>
/// A balance counter: every frame, while a wallet exists, shows its currency's balance in the counter format
/// (compact for gems and card energy, short for the others, nothing for rainbows and auto-sorts) on the plain
/// and the rich text label of its object. The text is rebuilt only when the balance or the culture changes.
/// </summary>
public class CurrencyText : Behaviour
{
    public Currency currency;

    /// <summary>The plain text label: the object's first label, looked up on the first frame.</summary>
    public Text? coinText;

    /// <summary>The rich text label: the object's second label, looked up on the first frame.</summary>
    public Text? coinTextPro;

    private int shownBalance = int.MinValue;
    private CultureInfo? shownCulture;
    private string shownText = "";

    /// <inheritdoc />
    protected override void Start()
    {
        var labels = GameObject.GetComponents<Text>();
        if (labels.Length > 0) coinText ??= labels[0];
        if (labels.Length > 1) coinTextPro ??= labels[1];
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (CoinManager.Instance == null) return;
        int balance = CoinManager.GetCurrentBalance(currency);
        var culture = CultureInfo.CurrentCulture;
        if (balance != shownBalance || !ReferenceEquals(culture, shownCulture))
        {
            shownBalance = balance;
            shownCulture = culture;
            shownText = Format(currency, balance);
        }
        if (coinText != null && coinText.Value != shownText) coinText.Value = shownText;
        if (coinTextPro != null && coinTextPro.Value != shownText) coinTextPro.Value = shownText;
    }

    /// <summary>The counter text of a balance of a currency.</summary>
    public static string Format(Currency currency, int balance) => currency switch
    {
        Currency.Gem or Currency.Card => balance.FormatBalanceCompact(),
        Currency.Rainbow or Currency.AutoSort => "",
        _ => balance.FormatBalanceShort(),
    };
}
