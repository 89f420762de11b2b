using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Collectors;

public partial class CollectorManager
{
    /// <summary>
    /// Shows the collectors the player can use or buy next and moves the row beside the deal button. From level 4,
    /// once the upgrade tutorial is done, every collector up to and including the first locked one shows; before
    /// that a single open collector shows alone.
    /// </summary>
    public void UpdateView()
    {
        var hidden = 0;
        var unlocked = CountUnlocked();
        for (var i = 0; i < Collectors.Count; i++)
        {
            var collector = Collectors[i];
            if (GameManager.CurrentLevel > 3 && TutorialHelpers.IsUpgradeTutorialCompleted())
            {
                SetShown(collector, hidden == 0);
                if (collector.IsLocked) hidden++;
            }
            else if (unlocked < 2)
            {
                SetShown(collector, i == 0);
                hidden = 4;
            }
        }
        PlaceRow(hidden);
    }

    private void PlaceRow(int hidden)
    {
        var level = LevelManager.Instance;
        if (level == null || level.dealButton == null || xPositions.Count == 0) return;
        var slot = Math.Clamp(Collectors.Count - hidden, 0, xPositions.Count - 1);
        var position = Transform.Position;
        position.X = level.dealButton.Transform.Position.X + xPositions[slot];
        Transform.Position = position;
    }

    private static void SetShown(Collector collector, bool shown)
    {
        if (collector.GameObject.ActiveSelf != shown) collector.GameObject.SetActive(shown);
    }

    private int CountUnlocked()
    {
        var count = 0;
        foreach (var collector in Collectors)
            if (!collector.IsLocked) count++;
        return count;
    }
}
