using Foldway.Engine.UI;

namespace Foldway.Economy;

/// <summary>
/// Put on a button that pays with a currency (a skip-it ticket): while the wallet cannot pay, the button looks
/// disabled and does not answer, so a tap never seems to do nothing. It gates through its own canvas group and never
/// overrides what the button's screen decides.
/// </summary>
public sealed class AffordableButton : Behaviour
{
    /// <summary>The currency the button pays with.</summary>
    public Currency currency = Currency.SkipIt;

    /// <summary>What one press costs.</summary>
    public int amount = 1;

    private CanvasGroup? gate;

    /// <inheritdoc />
    protected override void Awake() => gate = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    /// <inheritdoc />
    protected override void OnEnable() => Refresh();

    /// <inheritdoc />
    protected override void Update() => Refresh();

    private void Refresh()
    {
        bool can = CoinManager.CanAfford(currency, amount);
        if (gate != null && gate.Interactable != can) gate.Interactable = can;
    }
}
