namespace Foldway.Engine.UI;

/// <summary>The pointer went down over this drag receiver; a drag may follow.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    /// <summary>The pointer went down over this drag receiver; a drag may follow.</summary>
    void OnInitializePotentialDrag(PointerEventData eventData);
}
