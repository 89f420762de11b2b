namespace Balancy.Localization;

/// <summary>A localisation key; the content service turns it into display text.</summary>
public class LocalizedString
{
    /// <summary>The localisation key.</summary>
    public string Key = "";
}
