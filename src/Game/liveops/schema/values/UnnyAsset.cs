namespace Balancy;

/// <summary>The name of an object template the content service delivers.</summary>
public class UnnyAsset
{
    /// <summary>The template name.</summary>
    public string Name = "";
}
