namespace Foldway.Engine.UI;

/// <summary>The pointer went down over this object.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    /// <summary>The pointer went down over this object.</summary>
    void OnPointerDown(PointerEventData eventData);
}
