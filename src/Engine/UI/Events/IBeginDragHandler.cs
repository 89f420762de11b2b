namespace Foldway.Engine.UI;

/// <summary>The pointer moved past the drag threshold: the drag starts.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    /// <summary>The pointer moved past the drag threshold: the drag starts.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
