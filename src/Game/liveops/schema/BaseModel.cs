namespace Balancy.Models;

/// <summary>Base of every content record.</summary>
public class BaseModel
{
    /// <summary>The record's reference id: a decimal text, unique in the content.</summary>
    public string unnyId = "";
}
