using Foldway.Flow;

namespace Foldway.Challenges.Legacy;

/// <summary>
/// The lobby's list of challenges 1 to 29, rebuilt each time it is shown: done below the current challenge, the
/// current one open, the rest locked. It always shows 29 cells, whatever the number of challenges.
/// </summary>
public class ChallengePanel : Behaviour
{
    /// <summary>How many cells the list shows.</summary>
    public const int CellCount = 29;

    /// <summary>Template of a cell (carries a <see cref="ChallengeCell"/>).</summary>
    public GameObject? challengeCellTemplate;

    /// <summary>Parent of the cells.</summary>
    public Transform? content;

    /// <summary>The cells shown now.</summary>
    public List<ChallengeCell> challenges = new();

    /// <inheritdoc />
    protected override void OnEnable() => Setup();

    /// <summary>Replaces the cells by fresh ones for the stored current challenge.</summary>
    public void Setup()
    {
        Reset();
        if (challengeCellTemplate == null || content == null) return;
        int current = GameManager.CurrentChallengeIndex;
        for (int i = 1; i <= CellCount; i++)
        {
            var cell = Instantiate(challengeCellTemplate, content).GetComponent<ChallengeCell>();
            if (cell == null) continue;
            cell.GameObject.Name = "ChallengeCell" + i;
            cell.Init(i, i < current ? ChallengeCell.State.completed : i == current ? ChallengeCell.State.active : ChallengeCell.State.disabled);
            challenges.Add(cell);
        }
    }

    /// <summary>Destroys every cell.</summary>
    public void Reset()
    {
        foreach (var cell in challenges)
            if (cell != null) Destroy(cell.GameObject);
        challenges.Clear();
    }
}
