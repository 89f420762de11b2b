using Foldway.Engine.UI;
using Nimbra.Utils;

namespace Foldway;

/// <summary>
/// One power-up's button: its face follows the power-up's offer every frame (the count when held, a ticket, an ad,
/// a padlock, greyed when unusable) and a tap runs one use. The face text changes only when the offer does.
/// </summary>
public class PowerUpButton : Behaviour
{
    private static readonly Color Greyed = Color.FromBytes(0x90, 0x90, 0xA0);

    /// <summary>The power-up the button uses.</summary>
    public PowerUp? powerUp;

    /// <summary>The face showing the offer.</summary>
    public Text? offerText;

    /// <summary>The button's image, greyed while unusable.</summary>
    public Image? face;

    private PlacementView shownView = (PlacementView)(-1);
    private int shownCount = -1;

    /// <summary>The offer last shown.</summary>
    public PlacementView ShownView => shownView;

    /// <inheritdoc />
    protected override void Awake() => TapBinding.Bind(this, OnClick);

    /// <inheritdoc />
    protected override void Update() => UpdateView();

    /// <summary>Shows the power-up's present offer.</summary>
    public void UpdateView()
    {
        if (powerUp == null) return;
        var view = powerUp.GetState();
        int count = CoinManager.GetCurrentBalance(powerUp.GetCurrency());
        if (view == shownView && count == shownCount) return;
        shownView = view;
        shownCount = count;
        if (offerText != null) offerText.Value = Caption(view, count);
        if (face != null) face.Color = view is PlacementView.Inactive or PlacementView.Locked ? Greyed : Color.White;
    }

    /// <summary>One use, unless a panel or popup is open or the power-up cannot be used now.</summary>
    public void OnClick()
    {
        if (powerUp == null || UIManager.IsAnyPanelOrPopUpActive || !powerUp.IsUsable) return;
        powerUp.Execute();
    }

    /// <summary>The face text of an offer.</summary>
    public static string Caption(PlacementView view, int count) => view switch
    {
        PlacementView.Purchase => count.FormatNumber(true),
        PlacementView.SkipIt => "TICKET",
        PlacementView.RV => "AD",
        PlacementView.Locked => "LOCKED",
        PlacementView.NeedBuy => "BUY",
        _ => "0",
    };
}
