namespace Balancy;

/// <summary>A content image, loaded as a sprite on request.</summary>
public class UnnyObject
{
    /// <summary>The image id.</summary>
    public string Id = "";
}
