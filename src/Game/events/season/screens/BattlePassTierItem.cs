using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Nimbra.Core;

namespace Foldway.Events.Season.Screens;

/// <summary>One reward cell of a tier row, free or premium: the reward, and its claim button, check mark or lock.</summary>
public class BattlePassTierItem : Behaviour
{
    public enum Target { Free = 0, Premium = 1 }

    public enum State { Locked = 0, Closed = 1, Available = 2, Claimed = 3 }

    public Target target;
    public Image? icon;
    public Text? amount;
    public Button? claim;
    public GameObject? checkmark;
    public GameObject? lockIcon;
    public int itemIndex;

    private Action<Target, int>? onClick;

    /// <summary>Shows the cell's first reward in <paramref name="state"/>; a tap on claim calls <paramref name="callback"/>.</summary>
    public void SetUp(int index, State state, Reward? first, Action<Target, int> callback)
    {
        itemIndex = index;
        onClick = callback;
        if (icon != null && first is not null) icon.Sprite = CurrencyIconTemplates.Icon(first.currency);
        if (amount != null) amount.Value = first is null ? "" : first.amount.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);
        claim?.GameObject.SetActive(state == State.Available);
        checkmark?.SetActive(state == State.Claimed);
        lockIcon?.SetActive(state == State.Locked);
    }

    /// <inheritdoc />
    protected override void Awake() => claim?.OnClick.AddListener(OnClick);

    public void OnClick() => onClick?.Invoke(target, itemIndex);
}
