using Foldway.Audio;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Nimbra.Utils;

namespace Foldway.Rewards.Wheel;

/// <summary>One slot of the prize wheel: what it pays, shown by an icon and a compact amount.</summary>
public class WheelRewardItem : Behaviour
{
    private const float BlinkSeconds = 0.15f, BlinkSaturation = 0.6f;
    private const int BlinkLoops = 8;

    /// <summary>The amount label.</summary>
    public Text? amountText;

    /// <summary>The currency's picture.</summary>
    public Image? rewardImage;

    /// <summary>The jackpot mark, shown on a special slot.</summary>
    public GameObject? labelSpecial;

    /// <summary>The slot's wedge, gold on a jackpot.</summary>
    public Image? background;

    /// <summary>The wedge of a plain slot and of a jackpot.</summary>
    public Sprite? plainSprite, specialSprite;

    private Currency slotCurrency;
    private int slotAmount;
    private bool slotSpecial;
    private Color restColor = Color.White;

    /// <summary>True for a jackpot slot.</summary>
    public bool IsSpecial => slotSpecial;

    /// <summary>Sets what the slot pays; amounts above 1000 round down to whole thousands.</summary>
    public void Init(Currency currency, int amount, bool special)
    {
        if (amount > 1000) amount = amount / 1000 * 1000;
        (slotCurrency, slotAmount, slotSpecial) = (currency, amount, special);
        if (amountText != null)
        {
            amountText.Value = amount.FormatNumber(true);
            amountText.GameObject.SetActive(true);
            Tweens.Kill(amountText);
            amountText.Color = restColor = special ? Color.FromBytes(0xFF, 0xE0, 0x4A) : Color.White;
        }
        if (rewardImage != null) rewardImage.Sprite = CurrencyIconTemplates.Icon(currency);
        labelSpecial?.SetActive(special);
        if (background != null) background.Sprite = special && specialSprite != null ? specialSprite : plainSprite;
    }

    /// <summary>What the slot pays.</summary>
    public int GetAmount() => slotAmount;

    /// <summary>The slot's currency.</summary>
    public Currency GetCurrency() => slotCurrency;

    /// <summary>Flashes the amount; a jackpot also plays the big-reward sound.</summary>
    public void Blink()
    {
        if (slotSpecial) SoundManager.Instance?.BigReward();
        if (amountText == null) return;
        amountText.Color = restColor;
        amountText.ColorTo(restColor.SetSaturation(BlinkSaturation), BlinkSeconds).SetLoops(BlinkLoops, LoopType.Yoyo);
    }
}
