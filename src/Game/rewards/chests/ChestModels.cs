namespace Foldway.Rewards.Chests;

/// <summary>The chest model of each chest level; one is shown at a time.</summary>
public class ChestModels : Behaviour
{
    /// <summary>The models, one per chest level.</summary>
    public List<Chest> chests = new();

    /// <summary>The model shown now, or none.</summary>
    public Chest? activeChest;

    /// <summary>How many models there are.</summary>
    public int ChestCount => chests.Count;

    /// <summary>Shows the model of a level (clamped to the models) and hides the others.</summary>
    public void SetActiveChest(int index)
    {
        if (chests.Count == 0) return;
        foreach (var chest in chests) chest.GameObject.SetActive(false);
        activeChest = chests[Math.Clamp(index, 0, chests.Count - 1)];
        activeChest.GameObject.SetActive(true);
    }

    /// <summary>The model shown now, or none.</summary>
    public Chest? GetActiveChest() => activeChest;

    /// <summary>The index of the last model.</summary>
    public int GetLastChestIndex() => chests.Count - 1;
}
