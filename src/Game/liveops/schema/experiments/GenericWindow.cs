namespace Balancy.Models;

/// <summary>A named window of the content.</summary>
public class GenericWindow : BaseModel
{
    public string Name = "";
}
