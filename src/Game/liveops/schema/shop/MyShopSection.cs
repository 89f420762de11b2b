namespace Balancy.Models.Shop;

/// <summary>A page of the game's shop.</summary>
public class MyShopSection : LiveOps.Store.Page
{
    /// <summary>The page is shown without its header.</summary>
    public bool HideSection;
}
