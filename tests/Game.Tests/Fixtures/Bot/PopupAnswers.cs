using Foldway.Engine.UI;
using Foldway.Flow.Popups;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Answers any popup the bot has no rule for, so a popup added to the game never stalls it: one that stays open for
/// three game seconds gets its answer button tapped (a claim, close, later or no-thanks button), else is closed.
/// </summary>
internal sealed class PopupAnswers
{
    private const int PatientFrames = 180;
    private static readonly string[] Answers = ["Claim", "ClaimButton", "Collect", "CollectButton", "Close", "CloseButton", "Later", "NoThanks", "OkButton", "Continue", "ContinueButton"];

    private IOpenPopup? waitingOn;
    private int waitedFrames;

    /// <summary>Answers the first open popup once it has waited long enough; true when it answered one.</summary>
    public bool Step(HeadlessHost host)
    {
        var open = FirstOpen();
        if (!ReferenceEquals(open, waitingOn)) (waitingOn, waitedFrames) = (open, 0);
        if (open == null || ++waitedFrames < PatientFrames) return false;
        waitedFrames = 0;
        if (AnswerButton(open.GameObject) is { } button) host.ClickUi(button);
        else open.ClosePopup();
        host.Step();
        return true;
    }

    private static IOpenPopup? FirstOpen()
    {
        var all = OpenPopups.All;
        for (int i = 0; i < all.Count; i++)
            if (all[i].GameObject.ActiveInHierarchy) return all[i];
        return null;
    }

    private static Button? AnswerButton(GameObject popup)
    {
        foreach (var name in Answers)
            foreach (var button in popup.GetComponentsInChildren<Button>())
                if (button.GameObject.Name == name && button.Interactable) return button;
        return null;
    }
}
