using System.Numerics;

namespace Foldway.Challenges.Bonus.Tile;

/// <summary>
/// The danger markers on the finish line, one per column: lit while the column's nearest tile is within the warning
/// distance. They are laid out by the game once its tiles are (they follow the tile grid).
/// </summary>
public class TileWarningController : Behaviour
{
    /// <summary>The markers' game.</summary>
    public TileGameManager? tileGameManager;

    /// <summary>Template of one marker.</summary>
    public GameObject? warningTemplate;

    /// <summary>The finish line.</summary>
    public GameObject? finishLineObject;

    /// <summary>The markers, in column order.</summary>
    public List<GameObject> warningObjects = new();

    /// <summary>Lays one marker over each column, on the finish line.</summary>
    public void SpawnWarnings()
    {
        DestroyWarnings();
        if (tileGameManager is not { } game || warningTemplate == null) return;
        var bottomLeft = game.GetBottomLeft();
        float lineZ = finishLineObject != null ? finishLineObject.Transform.Position.Z : bottomLeft.Z;
        for (int i = 0; i < game.colCount; i++)
        {
            var at = new Vector3(bottomLeft.X + game.colSeperation * i, bottomLeft.Y, lineZ);
            var marker = Instantiate(warningTemplate, at, Quaternion.Identity, Transform);
            marker.SetActive(false);
            warningObjects.Add(marker);
        }
    }

    /// <summary>Lights the columns whose nearest tile is close to the line.</summary>
    public void UpdateWarnings()
    {
        if (tileGameManager is not { } game || finishLineObject == null) return;
        float lineZ = finishLineObject.Transform.Position.Z;
        for (int c = 0; c < game.colCount; c++)
        {
            var nearest = game.GetClosestCardInCol(c, lineZ);
            if (nearest != null && MathF.Abs(nearest.Transform.Position.Z - lineZ) < game.warningDistance) Activate(c);
            else Deactivate(c);
        }
    }

    /// <summary>Lights column <paramref name="col"/>'s marker, when it has one.</summary>
    public void Activate(int col)
    {
        if (col >= 0 && col < warningObjects.Count && !warningObjects[col].ActiveSelf) warningObjects[col].SetActive(true);
    }

    /// <summary>Puts column <paramref name="col"/>'s marker out, when it has one.</summary>
    public void Deactivate(int col)
    {
        if (col >= 0 && col < warningObjects.Count && warningObjects[col].ActiveSelf) warningObjects[col].SetActive(false);
    }

    /// <summary>Every marker out.</summary>
    public void DisableAllWarnings()
    {
        for (int i = 0; i < warningObjects.Count; i++) Deactivate(i);
    }

    /// <summary>Destroys the markers.</summary>
    public void DestroyWarnings()
    {
        foreach (var marker in warningObjects)
            if (marker != null) Destroy(marker);
        warningObjects.Clear();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (tileGameManager is { IsPlaying: true }) UpdateWarnings();
        else DisableAllWarnings();
    }
}
