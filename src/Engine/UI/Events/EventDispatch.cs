namespace Foldway.Engine.UI;

/// <summary>Finds the receiver of an event at or above an object and calls every live receiver component on it.</summary>
internal static class EventDispatch
{
    /// <summary>The nearest object at or above <paramref name="start"/> with a live receiver of the event.</summary>
    public static GameObject? FindReceiver(GameObject? start, UiEvent kind)
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
            if (HasReceiver(t.GameObject, kind)) return t.GameObject;
        return null;
    }

    /// <summary>Sends the event to the nearest receiver at or above <paramref name="start"/>; returns that object.</summary>
    public static GameObject? SendUpwards(GameObject? start, UiEvent kind, PointerEventData data)
    {
        var target = FindReceiver(start, kind);
        if (target is not null) Send(target, kind, data);
        return target;
    }

    /// <summary>Calls the event on every live receiver component of the object.</summary>
    public static void Send(GameObject? target, UiEvent kind, PointerEventData data)
    {
        if (target is null || target.destroyed) return;
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!Accepts(c, kind) || !LayoutUtility.IsLive(c)) continue;
            try
            {
                Invoke(c, kind, data);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{target.Name}/{c.GetType().Name}.{kind}");
            }
        }
    }

    private static bool HasReceiver(GameObject go, UiEvent kind)
    {
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
            if (Accepts(components[i], kind) && LayoutUtility.IsLive(components[i])) return true;
        return false;
    }

    private static bool Accepts(Component c, UiEvent kind) => kind switch
    {
        UiEvent.Down => c is IPointerDownHandler,
        UiEvent.Up => c is IPointerUpHandler,
        UiEvent.Click => c is IPointerClickHandler,
        UiEvent.Move => c is IPointerMoveHandler,
        UiEvent.InitializePotentialDrag => c is IInitializePotentialDragHandler,
        UiEvent.BeginDrag => c is IBeginDragHandler,
        UiEvent.Drag => c is IDragHandler,
        _ => c is IEndDragHandler,
    };

    private static void Invoke(Component c, UiEvent kind, PointerEventData d)
    {
        switch (kind)
        {
            case UiEvent.Down: ((IPointerDownHandler)c).OnPointerDown(d); break;
            case UiEvent.Up: ((IPointerUpHandler)c).OnPointerUp(d); break;
            case UiEvent.Click: ((IPointerClickHandler)c).OnPointerClick(d); break;
            case UiEvent.Move: ((IPointerMoveHandler)c).OnPointerMove(d); break;
            case UiEvent.InitializePotentialDrag: ((IInitializePotentialDragHandler)c).OnInitializePotentialDrag(d); break;
            case UiEvent.BeginDrag: ((IBeginDragHandler)c).OnBeginDrag(d); break;
            case UiEvent.Drag: ((IDragHandler)c).OnDrag(d); break;
            default: ((IEndDragHandler)c).OnEndDrag(d); break;
        }
    }
}
