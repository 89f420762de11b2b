using Foldway.Engine.UI;

namespace Foldway.Lobby.Panels;

/// <summary>
/// A lobby panel or popup frame: its title and the area a feature fills with its own content
/// (<c>ChallengeList.AddTo(hub.PanelContent(8))</c>, say).
/// </summary>
public class LobbyShell : Behaviour
{
    /// <summary>The title on the frame.</summary>
    public Text? title;

    /// <summary>The area inside the frame for the feature's content.</summary>
    public RectTransform? content;
}
