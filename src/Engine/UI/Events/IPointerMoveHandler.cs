namespace Foldway.Engine.UI;

/// <summary>The pointer moved while over this object.</summary>
public interface IPointerMoveHandler : IEventSystemHandler
{
    /// <summary>The pointer moved while over this object.</summary>
    void OnPointerMove(PointerEventData eventData);
}
