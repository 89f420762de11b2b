using System.Globalization;
using Foldway.Challenges.Board;
using Foldway.Engine.UI;
using Foldway.Screens;

namespace Foldway.Challenges.Play;

/// <summary>The challenge number label: the challenge's number (or the next or previous one) between a prefix and a suffix.</summary>
public class ChallengeLevelText : LevelText
{
    /// <summary>The challenge board.</summary>
    public ChallengeManager? challengeManager;

    /// <summary>Writes the label once the board has its challenge; nothing without a board or a text.</summary>
    public override void UpdateText()
    {
        if (challengeManager?.challenge is not { } challenge) return;
        int value = challenge.Index + (showNextLevel ? 1 : showPreviousLevel ? -1 : 0);
        string text = prefix + value.ToString(CultureInfo.InvariantCulture) + suffix;
        foreach (var label in GameObject.GetComponents<Text>()) label.Value = text;
    }
}
