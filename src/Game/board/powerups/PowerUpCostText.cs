using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Nimbra.Utils;

namespace Foldway.Board.PowerUps;

/// <summary>The count of a power-up held, in compact form, kept up to date with the wallet and at every game start.</summary>
public class PowerUpCostText : Behaviour
{
    private readonly Action<Currency> balanceChanged;
    private readonly Action gameStarted;
    private LevelManager? level;
    private CoinManager? wallet;

    /// <summary>Makes the listeners once.</summary>
    public PowerUpCostText()
    {
        balanceChanged = OnBalanceChanged;
        gameStarted = UpdateTexts;
    }

    /// <summary>The power-up whose count is shown.</summary>
    public PowerUp? powerUp;

    /// <summary>The label, taken from the object when not set.</summary>
    public Text? text;

    /// <inheritdoc />
    protected override void Awake()
    {
        ReceivesUpdates = false;
        text ??= GetComponent<Text>();
        level = LevelManager.Instance;
        level?.GameStartedEvent.AddListener(gameStarted);
        wallet = CoinManager.Instance;
        wallet?.BalanceChangedEvent.AddListener(balanceChanged);
    }

    /// <inheritdoc />
    protected override void OnEnable() => UpdateTexts();

    /// <inheritdoc />
    protected override void Start() => UpdateTexts();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        level?.GameStartedEvent.RemoveListener(gameStarted);
        wallet?.BalanceChangedEvent.RemoveListener(balanceChanged);
    }

    /// <summary>Writes the count held.</summary>
    public void UpdateTexts()
    {
        if (powerUp != null && text != null) text.Value = CoinManager.GetCurrentBalance(powerUp.GetCurrency()).FormatNumber(true);
    }

    /// <summary>Refreshes for the power-up's own currency only.</summary>
    public void OnBalanceChanged(Currency currency)
    {
        if (powerUp != null && currency == powerUp.GetCurrency()) UpdateTexts();
    }
}
