namespace Balancy.Models;

/// <summary>One lobby footer button.</summary>
public class FooterItem : BaseModel
{
    public UnnyObject? Icon;

    public string Title = "";

    public FooterItemAction Action;
}
