using Foldway.Engine.UI;

namespace Foldway.Lobby.Badges;

/// <summary>One badge of a badge strip: claimed (shown), hidden, or revealed (faint, behind a lock).</summary>
public class Badge : Behaviour
{
    /// <summary>The badge states.</summary>
    public enum State { claimed = 0, hidden = 1, revealed = 2 }

    private const float RevealedAlpha = 0.3f;

    /// <summary>The badge's picture.</summary>
    public Image? badgeImage;

    /// <summary>The lock over a revealed badge.</summary>
    public GameObject? lockObject;

    /// <summary>The state last set.</summary>
    public State state;

    /// <summary>Sets the state, then the picture.</summary>
    public void Init(State newState, Sprite? sprite)
    {
        SetState(newState);
        if (badgeImage != null) badgeImage.Sprite = sprite;
    }

    /// <summary>Stores the state and shows it; an unknown state changes nothing else.</summary>
    public void SetState(State newState)
    {
        state = newState;
        switch (newState)
        {
            case State.revealed:
                lockObject?.SetActive(true);
                Show(RevealedAlpha);
                break;
            case State.hidden:
                badgeImage?.GameObject.SetActive(false);
                lockObject?.SetActive(false);
                break;
            case State.claimed:
                lockObject?.SetActive(false);
                Show(1f);
                break;
        }
    }

    private void Show(float alpha)
    {
        if (badgeImage == null) return;
        badgeImage.GameObject.SetActive(true);
        badgeImage.Color = new Color(1f, 1f, 1f, alpha);
    }
}
