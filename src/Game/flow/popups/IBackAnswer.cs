namespace Foldway.Flow.Popups;

/// <summary>
/// A popup or panel that must be answered: the back key runs its own way out (the free choice, Continue) instead of
/// hiding it, so the flow behind it never waits on a screen that is gone.
/// </summary>
public interface IBackAnswer
{
    /// <summary>Runs the popup's way out, or nothing while an answer is already on its way.</summary>
    void AnswerBack();
}
