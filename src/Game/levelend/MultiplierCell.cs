using System.Globalization;
using Foldway.Economy;
using Foldway.Engine.UI;
using Nimbra.Utils;

namespace Foldway.LevelEnd;

/// <summary>One cell of the level-complete multiplier row: its factor, the extra amount it pays and whether the pin is over it.</summary>
public class MultiplierCell : Behaviour
{
    /// <summary>The extra amount the cell pays.</summary>
    public int rewardAmount;

    /// <summary>The currency it pays in.</summary>
    public Currency rewardCurrency;

    /// <summary>The cell's factor.</summary>
    public float multiplier;

    /// <summary>Whether the cell is highlighted.</summary>
    public bool isActive;

    /// <summary>Shown while the cell is not highlighted.</summary>
    public GameObject? maskImage;

    /// <summary>Shown while the cell is highlighted.</summary>
    public GameObject? outlineImage;

    /// <summary>The "x1.5" label.</summary>
    public Text? multiplierText;

    /// <summary>"+150 MORE" for this cell, made once at <see cref="Init"/> so a frame that moves the pin allocates nothing.</summary>
    public string MoreText { get; private set; } = "";

    /// <inheritdoc />
    protected override void Awake() => Toggle(false, true);

    /// <summary>Stores the cell's amount, currency and factor and shows the factor.</summary>
    public void Init(int amount, Currency currency, float factor)
    {
        rewardAmount = amount;
        rewardCurrency = currency;
        multiplier = factor;
        MoreText = "+" + amount.FormatNumber(false) + " MORE";
        if (multiplierText != null) multiplierText.Value = FactorText(factor);
    }

    /// <summary>"x" and the factor in its shortest decimal form (x1.1, x2, x5).</summary>
    public static string FactorText(float factor) => "x" + factor.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows the outline for on and the mask for off, when the state changes or <paramref name="force"/> is set.</summary>
    public void Toggle(bool on, bool force = false)
    {
        if (on == isActive && !force) return;
        isActive = on;
        maskImage?.SetActive(!on);
        outlineImage?.SetActive(on);
    }
}
