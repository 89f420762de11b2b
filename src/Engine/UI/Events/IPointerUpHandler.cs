namespace Foldway.Engine.UI;

/// <summary>The pointer that went down over this object was released (anywhere).</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    /// <summary>The pointer that went down over this object was released (anywhere).</summary>
    void OnPointerUp(PointerEventData eventData);
}
