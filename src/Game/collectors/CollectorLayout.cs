using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Collectors;

/// <summary>
/// The collector row on screen: which collectors show (those the player can use or buy next) and where the row
/// stands beside the deal button.
/// </summary>
public sealed class CollectorLayout
{
    private readonly CollectorManager manager;

    /// <summary>The row of a manager's collectors.</summary>
    public CollectorLayout(CollectorManager manager) => this.manager = manager;

    /// <summary>
    /// Shows the collectors the player can use or buy next and moves the row beside the deal button. From level 4,
    /// once the upgrade tutorial is done, every collector up to and including the first locked one shows; before
    /// that a single open collector shows alone.
    /// </summary>
    public void UpdateView()
    {
        var hidden = 0;
        var collectors = manager.Collectors;
        var unlocked = manager.Queries.CountUnlocked();
        for (var i = 0; i < collectors.Count; i++)
        {
            var collector = collectors[i];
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
        var offsets = manager.xPositions;
        if (level == null || level.dealButton == null || offsets.Count == 0) return;
        var slot = Math.Clamp(manager.Collectors.Count - hidden, 0, offsets.Count - 1);
        var row = manager.Transform;
        var position = row.Position;
        position.X = level.dealButton.Transform.Position.X + offsets[slot];
        row.Position = position;
    }

    private static void SetShown(Collector collector, bool shown)
    {
        if (collector.GameObject.ActiveSelf != shown) collector.GameObject.SetActive(shown);
    }
}
