namespace Balancy.Models.SmartObjects;

/// <summary>A store product of the app store.</summary>
public class Product : BaseModel
{
    /// <summary>The app store's product id.</summary>
    public string ProductId = "";

    /// <summary>The list price in US dollars.</summary>
    public float Price;
}
