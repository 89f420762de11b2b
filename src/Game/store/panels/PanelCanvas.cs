using Foldway.Screens;

namespace Foldway.Store.Panels;

/// <summary>Where the currency and offer panels open when no parent is given: the lobby's hub or the level's screen manager.</summary>
public static class PanelCanvas
{
    private const float LobbyZOffset = -800f;

    /// <summary>The lobby's object (forward offset −800) or the level's screen manager (0); none elsewhere, the offset then 0.</summary>
    public static Transform? Find(out float zOffset)
    {
        zOffset = 0f;
        if (MainMenuManager.Instance is { } lobby)
        {
            zOffset = LobbyZOffset;
            return lobby.Transform;
        }
        return UIManager.Instance is { } screens ? screens.Transform : null;
    }
}
