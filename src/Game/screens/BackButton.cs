
namespace Foldway.Screens;

/// <summary>Closes the in-level panels and popups and returns to play.</summary>
public class BackButton : Behaviour
{
    /// <inheritdoc />
    protected override void Awake() => TapBinding.Bind(this, OnTap);

    /// <summary>Returns to the gameplay screen 0.3 s later.</summary>
    public void OnTap() => Invoke(nameof(TriggerPausePanel), 0.3f);

    /// <summary>Closes every in-level popup and panel and shows the gameplay screen.</summary>
    public void TriggerPausePanel() => UIManager.Instance?.ReturnToGameplayScreen();
}
