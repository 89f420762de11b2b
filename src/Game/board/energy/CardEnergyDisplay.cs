using System.Globalization;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Color = Foldway.Engine.Rendering.Color;

namespace Foldway.Board.Energy;

/// <summary>
/// The card-energy counter with its refill countdown and fill bar. Texts are rewritten only when what they show
/// changes (the balance, the maximum or the countdown's second), so a quiet frame costs no allocation.
/// </summary>
public class CardEnergyDisplay : Behaviour
{
    private const string ShortSeparator = "<size=\"30\">/";
    private const string LongSeparator = "<size=\"0.33\"><color=#eeeeee>/";

    /// <summary>The object shown while card energy is on.</summary>
    public GameObject? view;

    /// <summary>Balance over maximum.</summary>
    public Text? cardEnergyText;

    /// <summary>The refill countdown, or "Full".</summary>
    public Text? replenishCountdown;

    /// <summary>Fill bar of the balance, or none.</summary>
    public Image? slider;

    /// <summary>Colour keys of the fill bar, spread evenly from empty to full; none keeps the bar's colour.</summary>
    public Color[] sliderGraident = [];

    /// <summary>Short form: a smaller separator and the countdown alone.</summary>
    public bool shortDescription;

    /// <summary>Whether the display shows itself on its first frame.</summary>
    public bool _isEnable = true;

    private int shownBalance = int.MinValue, shownMaximum = int.MinValue, shownAmount = int.MinValue;
    private long shownSecond = long.MinValue;
    private readonly CountdownTexts countdowns = new();
    private int prefixAmount = int.MinValue;
    private string prefix = "";

    /// <inheritdoc />
    protected override void Start()
    {
        if (Settings.s is { } tuning && _isEnable && view != null) view.SetActive(tuning.enableCardEnergy);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (CoinManager.Instance == null || EnergyManager.Instance is not { } energy) return;
        int balance = CoinManager.CardBalance, maximum = EnergyManager.maximumEnergy;
        if (balance != shownBalance || maximum != shownMaximum) ShowBalance(balance, maximum);
        if (balance >= maximum) ShowFull();
        else ShowCountdown(energy.Clock.spanUntilNextReplenish, EnergyManager.replenishAmount);
    }

    /// <summary>The amount before " more in": two leading spaces below 100, one below 1000.</summary>
    public static string FormatAmount(int amount)
    {
        string digits = amount.ToString(CultureInfo.InvariantCulture);
        return amount < 100 ? "  " + digits : amount < 1000 ? " " + digits : digits;
    }

    private void ShowBalance(int balance, int maximum)
    {
        shownBalance = balance;
        shownMaximum = maximum;
        if (cardEnergyText != null)
            cardEnergyText.Value = string.Concat(balance.ToString(CultureInfo.InvariantCulture), shortDescription ? ShortSeparator : LongSeparator,
                maximum.ToString(CultureInfo.InvariantCulture));
        if (slider == null) return;
        float fill = maximum > 0 ? Math.Clamp(balance / (float)maximum, 0f, 1f) : 0f;
        slider.FillAmount = fill;
        if (sliderGraident.Length > 0) slider.Color = Evaluate(sliderGraident, fill);
    }

    private void ShowFull()
    {
        if (shownSecond == long.MaxValue) return;
        shownSecond = long.MaxValue;
        if (replenishCountdown == null) return;
        replenishCountdown.Value = "Full";
        replenishCountdown.Alignment = TextAnchor.MiddleCenter;
    }

    private void ShowCountdown(TimeSpan untilNext, int amount)
    {
        long second = (long)Math.Floor(untilNext.TotalSeconds);
        if (second == shownSecond && amount == shownAmount) return;
        shownSecond = second;
        shownAmount = amount;
        if (replenishCountdown == null) return;
        if (shortDescription)
        {
            replenishCountdown.Value = countdowns.Text("", untilNext);
            replenishCountdown.Alignment = TextAnchor.MiddleCenter;
            return;
        }
        if (amount != prefixAmount) (prefixAmount, prefix) = (amount, FormatAmount(amount) + " more in ");
        replenishCountdown.Value = countdowns.Text(prefix, untilNext);
        replenishCountdown.Alignment = TextAnchor.MiddleLeft;
    }

    private static Color Evaluate(Color[] keys, float t)
    {
        if (keys.Length == 1) return keys[0];
        float scaled = t * (keys.Length - 1);
        int i = Math.Min((int)scaled, keys.Length - 2);
        return Color.Lerp(keys[i], keys[i + 1], scaled - i);
    }
}
