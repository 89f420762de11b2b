using System.Numerics;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// A screen with a wallet, the shipped tuning, a board camera and a flying-icon display with coin, gem and fruit
/// counters at the top and a claim button at the bottom. Records every balance the wallet announces, with its time.
/// </summary>
internal sealed class CoinStage : IDisposable
{
    public CoinStage()
    {
        Host = new HeadlessHost(seed: 7);
        Settings.s = GameSettings.CreateDefault();
        CurrencyIconTemplates.AttachTo(Settings.s);
        Wallet = new GameObject("Wallet").AddComponent<CoinManager>();
        Camera = SceneCameras.AddBoardCamera();
        Canvas = UiBuilder.Canvas("Canvas");
        var bar = UiBuilder.Rect("Bar", Canvas.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(1000f, 120f));
        Coins = UiBuilder.Rect("Coins", bar, new Vector2(0.5f), new Vector2(-300f, 0f), new Vector2(260f, 100f));
        Gems = UiBuilder.Rect("Gems", bar, new Vector2(0.5f), new Vector2(0f, 0f), new Vector2(260f, 100f));
        Fruit = UiBuilder.Rect("Fruit", bar, new Vector2(0.5f), new Vector2(300f, 0f), new Vector2(260f, 100f));
        Button = UiBuilder.Rect("Claim", Canvas.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 300f), new Vector2(400f, 140f));
        var display = UiObjects.Create("CoinUI", Canvas.Transform);
        var rect = (RectTransform)display.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        ShowerStart = UiBuilder.Rect("ShowerStart", rect, new Vector2(0.5f), Vector2.Zero, new Vector2(10f));
        Display = display.AddComponent<CoinUI>();
        Display.coinUIDestination = Coins;
        Display.gemUIDestination = Gems;
        Display.fruitUIDestination = Fruit;
        Display.coinUIStartTransform = ShowerStart;
        Wallet.BalanceChangedEvent.AddListener(c => Changes.Add((c, Time.TimeAsDouble - Started, CoinManager.GetCurrentBalance(c))));
        Host.Step();
        Started = Time.TimeAsDouble;
    }

    public HeadlessHost Host { get; }
    public CoinManager Wallet { get; }
    public Camera Camera { get; }
    public Canvas Canvas { get; }
    public RectTransform Coins { get; }
    public RectTransform Gems { get; }
    public RectTransform Fruit { get; }
    public RectTransform Button { get; }
    public RectTransform ShowerStart { get; }
    public CoinUI Display { get; }

    /// <summary>Game time of the last step of the set-up; flights start then.</summary>
    public double Started { get; private set; }

    /// <summary>Every balance write: currency, seconds since <see cref="Started"/>, new balance.</summary>
    public List<(Currency Currency, double At, int Balance)> Changes { get; } = new();

    /// <summary>Restarts the clock of <see cref="Changes"/>.</summary>
    public void Restart()
    {
        Changes.Clear();
        Started = Time.TimeAsDouble;
    }

    /// <summary>The credits to a currency, in order, read from the recorded balances: when, and how much.</summary>
    public List<(double At, int Amount)> CreditSteps(Currency currency, int startBalance = 0)
    {
        var credits = new List<(double, int)>();
        int last = startBalance;
        foreach (var (c, at, balance) in Changes)
        {
            if (c != currency) continue;
            if (balance != last) credits.Add((at, balance - last));
            last = balance;
        }
        return credits;
    }

    /// <summary>The amounts credited to a currency, in order.</summary>
    public List<int> Credits(Currency currency, int startBalance = 0) =>
        CreditSteps(currency, startBalance).ConvertAll(step => step.Amount);

    /// <summary>Flying icons on screen now (icons of earning and paying flights, and shower coins).</summary>
    public int IconsInFlight() => Foldway.Engine.Objects.Object.FindObjectsOfType<Image>()
        .Count(i => i.Name.StartsWith("Flying", StringComparison.Ordinal));

    /// <summary>Temporary flight objects still alive.</summary>
    public int FlightObjects() => Foldway.Engine.Objects.Object.FindObjectsOfType<RectTransform>()
        .Count(t => t.Name is "Receiver" or "CoinHolder");

    public void Dispose() => EngineReset.ResetAll();
}
