using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Screens.Account;

/// <summary>The header's Settings button: the running board and its colours are saved before Settings covers it.</summary>
public class SettingsButton : Behaviour
{
    /// <summary>The tap; the panel itself is opened by the button's own wiring.</summary>
    public void OnTap()
    {
        BoardSave.Save();
        if (LevelManager.Instance != null) AllowedColors.Instance?.SavePersistent();
    }
}
