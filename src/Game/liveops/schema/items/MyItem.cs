using Balancy.Localization;

namespace Balancy.Models.Items;

/// <summary>An item of the game.</summary>
public class MyItem : SmartObjects.Item
{
    public LocalizedString? CustomFormat;

    public UnnyObject? Icon;

    public AmountFormat AmountFormat;
}
