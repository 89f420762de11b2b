namespace Foldway.Engine.UI;

/// <summary>Lets an element take itself out of its parent's layout.</summary>
public interface ILayoutIgnorer
{
    /// <summary>When true, the parent group neither places nor counts this element.</summary>
    bool IgnoreLayout { get; }
}
