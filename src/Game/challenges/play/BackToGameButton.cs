using Foldway.Challenges.Board;

namespace Foldway.Challenges.Play;

/// <summary>A button that leaves the challenge for the lobby's challenge section, once.</summary>
public class BackToGameButton : Behaviour
{
    /// <summary>Whether the button was pressed.</summary>
    public bool isPressed;

    /// <summary>After <paramref name="delay"/> seconds leaves for the lobby; later calls do nothing.</summary>
    public void BackToGame(float delay)
    {
        if (isPressed) return;
        isPressed = true;
        Invoke(nameof(BackToGameInstant), delay);
    }

    /// <summary>Leaves for the lobby's challenge section.</summary>
    public void BackToGameInstant() => ChallengeExit.ToChallengeList();
}
