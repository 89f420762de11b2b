namespace Foldway.Board;

/// <summary>How a paid action is offered: paid, by ad, by skip-it ticket, or not at all.</summary>
public enum PlacementView
{
    /// <summary>The player can afford the price and pays it.</summary>
    Purchase = 0,
    /// <summary>A rewarded ad is ready and pays for the action.</summary>
    RV = 1,
    /// <summary>No way to pay now.</summary>
    Inactive = 2,
    /// <summary>The player spends a skip-it ticket instead of watching an ad.</summary>
    SkipIt = 3,
    /// <summary>The action is not available yet.</summary>
    Locked = 4,
    /// <summary>No view.</summary>
    None = 5,
    /// <summary>The action's stock is empty and must be bought.</summary>
    NeedBuy = 6,
}
