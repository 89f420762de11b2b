namespace Foldway.Engine.UI;

/// <summary>A click: press and release over this object without moving past the drag threshold.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    /// <summary>A click: press and release over this object without moving past the drag threshold.</summary>
    void OnPointerClick(PointerEventData eventData);
}
