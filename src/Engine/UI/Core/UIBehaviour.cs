namespace Foldway.Engine.UI;

/// <summary>Base of the interface components: gives access to the object's rectangle and its change notifications.</summary>
public abstract class UIBehaviour : Behaviour
{
    /// <summary>The object's rectangle; an object that still has a plain transform gets a rectangle transform on first use.</summary>
    public RectTransform RectTransform => Transform as RectTransform ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Called when this object's rectangle changed size or placement within its parent.</summary>
    protected internal virtual void OnRectTransformDimensionsChange() { }

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        OnCloned();
    }

    /// <summary>Gives a clone its own per-instance state (events, caches) instead of the original's.</summary>
    private protected virtual void OnCloned() { }
}
