/*
 * Checks the texts and pictures that show currencies: CurrencyText, LevelEarningText and
 * UIImageCurrency. The text tests change a value, step the host and read the label, because the
 * labels catch up on a frame; the picture is read as soon as its object is activated. Numbers
 * depend on the current culture, so tests that compare formatted numbers fix it with a
 * CultureScope.
 */
using System.Numerics;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Saves;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Core.Coins;

[Collection("Game")]
public class CounterTests : IDisposable
{
    private readonly CoinStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The label starts with "old", so a counter that writes nothing can be told from one that
    /// writes an empty text.
    /// </summary>
    private Text Counter(Currency currency)
    {
        var text = UiBuilder.Label("Counter", stage.Canvas.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 80f), "old", 40, Color.White);
        text.GameObject.AddComponent<CurrencyText>().currency = currency;
        return text;
    }

    /// <summary>
    /// Coins are shortened already at 15,700, to 15.7K, while gems keep their digits there and are
    /// shortened at 1,234,567, to 1.23M. Separators follow the culture, such as the narrow no-break
    /// space in French. Rainbow and AutoSort show an empty text, whatever the balance of 5.
    /// </summary>
    [Theory]
    [InlineData(Currency.Coin, 15_700, "en-US", "15.7K")]
    [InlineData(Currency.Coin, 15_700, "de-DE", "15,7K")]
    [InlineData(Currency.Coin, 999, "en-US", "999")]
    [InlineData(Currency.Gem, 15_700, "en-US", "15,700")]
    [InlineData(Currency.Gem, 1_234_567, "de-DE", "1,23M")]
    [InlineData(Currency.Card, 2_500, "fr-FR", "2\u202f500")]
    [InlineData(Currency.Rainbow, 5, "en-US", "")]
    [InlineData(Currency.AutoSort, 5, "en-US", "")]
    public void A_counter_shows_its_balance_in_its_format_with_the_current_culture(Currency currency, int balance, string culture, string expected)
    {
        using var scope = new CultureScope(culture);
        var text = Counter(currency);
        CoinManager.SetBalance(currency, balance);
        stage.Host.Step();
        Assert.Equal(expected, text.Value);
    }

    [Fact]
    public void A_counter_ticks_up_as_the_icons_of_a_flight_land()
    {
        using var scope = new CultureScope("en-US");
        var plain = Counter(Currency.Coin);
        // A second text on the same object, with rich text on, must be kept up to date along with
        // the first.
        var both = plain.GameObject.AddComponent<Text>();
        both.RichText = true;
        stage.Host.Step();
        Assert.Equal("0", plain.Value);
        Assert.Equal("0", both.Value);

        stage.Display.GenerateCoinsUI(stage.Button, 3, Currency.Coin, false, true, maxImageCount: 5);
        var seen = new List<string>();
        for (int frame = 0; frame < 120; frame++)
        {
            stage.Host.Step();
            // Notes a value only when it changes, so 120 frames shrink to the sequence shown; a
            // skipped or falling number would break the comparison.
            if (seen.Count == 0 || seen[^1] != plain.Value) seen.Add(plain.Value);
        }
        Assert.Equal(["0", "1", "2", "3"], seen);
        Assert.Equal("3", both.Value);
    }

    [Fact]
    public void A_counter_follows_its_balance_written_straight_into_the_store()
    {
        using var scope = new CultureScope("en-US");
        var text = Counter(Currency.Gem);
        CoinManager.SetBalance(Currency.Gem, 5);
        stage.Host.Step();
        // Goes round CoinManager, so the counter cannot rely on a balance being set through it.
        // Deleting the key then counts as a balance of 0.
        Prefs.SetInt(PersistentKeys.gemBalance, 1_250);
        stage.Host.Step();
        Assert.Equal("1,250", text.Value);
        Prefs.DeleteKey(PersistentKeys.gemBalance);
        stage.Host.Step();
        Assert.Equal("0", text.Value);
    }

    [Fact]
    public void A_counter_without_a_wallet_keeps_its_text()
    {
        var text = Counter(Currency.Coin);
        // The wallet goes before the first frame is stepped, so the counter never gets the chance
        // to replace "old".
        Foldway.Engine.Objects.Object.Destroy(stage.Wallet.GameObject);
        stage.Host.RunFrames(2);
        Assert.Equal("old", text.Value);
    }

    [Fact]
    public void The_level_earning_label_shows_plus_and_plain_digits()
    {
        using var scope = new CultureScope("en-US");
        var text = UiBuilder.Label("Earning", stage.Canvas.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 80f), "", 40, Color.White);
        text.GameObject.AddComponent<LevelEarningText>();
        CoinManager.SetLevelEarning(12_345);
        stage.Host.Step();
        // No thousands separator, although en-US would group the digits as 12,345.
        Assert.Equal("+12345", text.Value);
    }

    /// <summary>
    /// Currencies without a picture of their own borrow one: AutoSort shows the bomb, Rainbow the
    /// magnet and Fruit the coin.
    /// </summary>
    [Theory]
    [InlineData(Currency.Coin, false, "currency/coin")]
    [InlineData(Currency.Bomb, true, "currency/bomb")]
    [InlineData(Currency.AutoSort, true, "currency/bomb")]
    [InlineData(Currency.Rainbow, false, "currency/magnet")]
    [InlineData(Currency.Fruit, true, "currency/coin")]
    public void A_currency_image_takes_the_picture_of_its_currency(Currency currency, bool multiple, string sprite)
    {
        var holder = UiObjects.Create("Picture", stage.Canvas.Transform);
        // Kept inactive while currency and isMutliple are set, so the component wakes with its
        // final values; the sprite is then checked without stepping a frame.
        holder.SetActive(false);
        var image = holder.AddComponent<Image>();
        var picture = holder.AddComponent<UIImageCurrency>();
        picture.currency = currency;
        picture.isMutliple = multiple;
        holder.SetActive(true);
        Assert.Equal(sprite, image.Sprite?.Name);
    }
}
