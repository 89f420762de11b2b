using Foldway.Board.Save;
using Foldway.Flow;

namespace Foldway.Screens;

/// <summary>Restarts the level from a fresh board; works once per scene.</summary>
public class RetryButton : Behaviour
{
    /// <summary>True once tapped.</summary>
    public bool isPressed;

    /// <inheritdoc />
    protected override void Awake() => TapBinding.Bind(this, OnTap);

    /// <summary>Reloads the level 0.3 s later; later taps are ignored.</summary>
    public void OnTap()
    {
        if (isPressed) return;
        isPressed = true;
        Invoke(nameof(TriggerLevelReload), 0.3f);
        LevelButtonAnalytics.Send("RetryButton");
    }

    /// <summary>Deletes the board save, reloads the board scene and counts one more attempt before the scene goes.</summary>
    public void TriggerLevelReload()
    {
        BoardSave.Clear();
        GameManager.Session.RetryingLevel = true;
        GameManager.Instance?.ReloadLevel();
        LevelManager.IncrementAttemptCount();
    }
}
