namespace Foldway.Screens.Widgets;

/// <summary>The ripple a hand cursor leaves where it taps; its animation removes it at its end.</summary>
public class TapIndicator : Behaviour
{
    /// <summary>Removes the ripple.</summary>
    public void DestroySelf() => Destroy(GameObject);
}
