namespace Foldway;

/// <summary>One item change reported by the live-ops inventory.</summary>
public class SimpleGameItem
{
    /// <summary>Kind of item.</summary>
    public GameItemType Type;

    /// <summary>Amount; negative for a removal.</summary>
    public int Count;

    /// <summary>Optional numeric target of the change.</summary>
    public int? Target;

    /// <summary>Optional text target of the change; empty unless given.</summary>
    public string StringTarget = "";

    /// <summary>An item change without targets.</summary>
    public SimpleGameItem(GameItemType type, int count)
    {
        Type = type;
        Count = count;
    }
}
