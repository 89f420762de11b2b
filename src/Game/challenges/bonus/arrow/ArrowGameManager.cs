using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Flow;
using Foldway.Services;

namespace Foldway.Challenges.Bonus.Arrow;

/// <summary>
/// The arrow game: a grid of cells that fills with arrow cards flying in from its edges, each placed with a free
/// way out, so that taking them in the reverse order of placing always clears the board; the player frees them all
/// against the clock. It is won once no card is left and the placing has finished.
/// </summary>
public class ArrowGameManager : BonusGameBase
{
    private const float InitialDelay = 1f;
    private const int ColorCount = 19;

    private ArrowPaths? paths;
    private RandomStream? layoutRandom;
    private Transform? cardsHolder;
    private bool placing;

    /// <summary>Templates of a card and a cell.</summary>
    public GameObject? arrowCardTemplate, arrowCellTemplate;

    /// <summary>Every cell, row by row.</summary>
    public List<ArrowCell> arrowCells = new();

    /// <summary>The cards still on the board, in the order they were placed.</summary>
    public List<ArrowCard> arrowCards = new();

    /// <summary>The grid's size.</summary>
    public int rowCount, colCount;

    /// <summary>Distance between neighbouring columns and rows.</summary>
    public float colSeperation = 1.1f, rowSeperation = 1.1f;

    /// <summary>Where cell (0, 0) lies; its height is the game's, its x and z are computed.</summary>
    public Vector3 origin;

    /// <summary>The grid's centre in a level and in the bonus scene.</summary>
    public Vector3 levelSceneCenter, bonusGameSceneCenter;

    /// <summary>Seconds between two placed cards.</summary>
    public float spawnTimeSpacing = 0.06f;

    /// <summary>Seconds between the shakes of a blocking chain.</summary>
    public float feedbackSpacing = 0.05f;

    /// <summary>The countdown on the same object.</summary>
    public ArrowGameTimer? timer;

    /// <summary>Template of the win's confetti, or none.</summary>
    public GameObject? confettiTemplate;

    /// <summary>The smallest grid.</summary>
    public int baseRowCount = 5, baseColCount = 4;

    /// <summary>Raised when the game is won, starts and is lost.</summary>
    public EngineEvent ArrowGameWonEvent { get; } = new();

    /// <inheritdoc cref="ArrowGameWonEvent"/>
    public EngineEvent ArrowGameStartedEvent { get; } = new();

    /// <inheritdoc cref="ArrowGameWonEvent"/>
    public EngineEvent ArrowGameLostEvent { get; } = new();

    /// <summary>True while the placing routine runs.</summary>
    public bool IsPlacing => placing;

    /// <inheritdoc />
    public override BonusGame Kind => BonusGame.Arrow;

    /// <summary>The grid's centre in the current setting.</summary>
    public Vector3 center => GetCenter();

    private ArrowPaths Paths => paths ??= new ArrowPaths(this);

    // The layout draws from a stream of its own, made from the engine's seed and the level (or the date), so what
    // else draws while the cards fly in never changes the board.
    private RandomStream LayoutRandom => layoutRandom ??= Rng.NewStream(IsDailyChallenge() ? BonusDailyChallenge.ActiveDate.Year * 400 + BonusDailyChallenge.ActiveDate.DayOfYear : GameManager.CurrentLevel);

    /// <summary>The grid's centre in the current setting.</summary>
    public Vector3 GetCenter() => IsDailyChallenge() ? bonusGameSceneCenter : levelSceneCenter;

    /// <summary>
    /// Daily: 5 x 4 growing with the arrow challenges completed, up to 10 x 9; in a level 5 x 4 up to level 9,
    /// growing every twenty levels up to 8 x 6. Announces the size tier (rows - 6).
    /// </summary>
    public override void SetGameSize()
    {
        if (IsDailyChallenge())
        {
            int n = BonusDailyChallenge.CompletedCount(BonusGame.Arrow);
            rowCount = BonusGameRules.Clamp(baseRowCount + Math.Max(n, 0) / 2, 10, baseRowCount);
            colCount = BonusGameRules.Clamp(baseColCount + Math.Max(n - 1, 0) / 2, 9, baseColCount);
        }
        else
        {
            int level = GameManager.CurrentLevel;
            rowCount = baseRowCount + BonusGameRules.Clamp(level / 20, 3, 0);
            colCount = baseColCount + BonusGameRules.Clamp((level + 10) / 20, 2, 0);
        }
        GameSizeSetEvent.Invoke(rowCount - 6);
    }

    /// <summary>Ten more seconds, and play on; only a lost game is revived.</summary>
    public override void Revive()
    {
        if (state != LevelState.Lost) return;
        timer?.Revive();
        ReviveToPlaying();
    }

    /// <inheritdoc cref="ArrowPaths.IsFreeInDirection"/>
    public bool IsFreeInDirection((int Row, int Col) p, Direction d) => Paths.IsFreeInDirection(p, d);

    /// <inheritdoc cref="ArrowPaths.GetFarthestFreeCellInDirection"/>
    public ArrowCell? GetFarthestFreeCellInDirection((int Row, int Col) p, Direction d, bool spawning) => Paths.GetFarthestFreeCellInDirection(p, d, spawning);

    /// <inheritdoc cref="ArrowPaths.GetFreeCell"/>
    public ArrowCell? GetFreeCell((int Row, int Col) p, Direction d, bool spawning) => Paths.GetFreeCell(p, d, spawning);

    /// <inheritdoc cref="ArrowPaths.GetOccupiedCell"/>
    public ArrowCell? GetOccupiedCell((int Row, int Col) p, Direction d) => Paths.GetOccupiedCell(p, d);

    /// <summary>The cell at (row, col), or none outside the grid.</summary>
    public ArrowCell? GetCell(int row, int col)
    {
        if (row < 0 || col < 0 || row >= rowCount || col >= colCount) return null;
        int index = row * colCount + col;
        if (index < arrowCells.Count && arrowCells[index] is { } cell && cell.row == row && cell.col == col) return cell;
        foreach (var c in arrowCells)
            if (c.row == row && c.col == col) return c;
        return null;
    }

    /// <summary>The cell at <paramref name="p"/>, or none.</summary>
    public ArrowCell? GetCell((int Row, int Col) p) => GetCell(p.Row, p.Col);

    /// <summary>A random free cell of the grid's edge, or none.</summary>
    public ArrowCell? GetRandomFreeEdgeCell()
    {
        int free = 0;
        foreach (var c in arrowCells)
            if (!c.isOccupied && c.IsEdgeCell()) free++;
        if (free == 0) return null;
        int pick = LayoutRandom.Range(0, free);
        foreach (var c in arrowCells)
        {
            if (c.isOccupied || !c.IsEdgeCell()) continue;
            if (pick-- == 0) return c;
        }
        return null;
    }

    /// <summary>Takes a card off the board; the last one wins the game once the placing has finished.</summary>
    public void RemoveCard(ArrowCard card)
    {
        arrowCards.Remove(card);
        CheckWin();
    }

    /// <summary>Shakes the card at <paramref name="p"/> and every card in the unbroken run beyond it in <paramref name="d"/>.</summary>
    public void SendNegativeFeedbackInDirection((int Row, int Col) p, Direction d) => StartCoroutine(SendNegativeFeedbackInDirectionSequence(p, d));

    /// <summary>The blocking chain's shakes, <see cref="feedbackSpacing"/> apart; the first with its outline.</summary>
    public System.Collections.IEnumerator SendNegativeFeedbackInDirectionSequence((int Row, int Col) p, Direction d)
    {
        var vector = ArrowCard.GetVectorForDirection(d);
        var n = GetCell(p);
        if (n != null)
        {
            ArrowPaths.Trace("Next Cell", n);
            n.GetCard()?.GiveNegativeFeedback(vector, false);
            yield return new WaitForSeconds(feedbackSpacing);
        }
        while (n != null && GetOccupiedCell(n.GetCoordinates(), d) is { } next)
        {
            n = next;
            ArrowPaths.Trace("Next Cell", n);
            n.GetCard()?.GiveNegativeFeedback(vector, true);
            yield return new WaitForSeconds(feedbackSpacing);
        }
        yield return null;
    }

    /// <summary>Destroys every card and empties the list.</summary>
    public void DeleteAllCards()
    {
        for (int i = arrowCards.Count - 1; i >= 0; i--)
            if (arrowCards[i] != null) Destroy(arrowCards[i].GameObject);
        arrowCards.Clear();
        foreach (var c in arrowCells) c.SetCard(null);
    }

    /// <summary>Destroys every cell and empties the list.</summary>
    public void DeleteAllCells()
    {
        for (int i = arrowCells.Count - 1; i >= 0; i--)
            if (arrowCells[i] != null) Destroy(arrowCells[i].GameObject);
        arrowCells.Clear();
    }

    /// <summary>Centres the grid on the current centre.</summary>
    public void CalculateOrigin()
    {
        var c = GetCenter();
        origin = new Vector3(c.X - colSeperation * BonusGameRules.HalfSpan(colCount), origin.Y, c.Z - rowSeperation * BonusGameRules.HalfSpan(rowCount));
    }

    /// <summary>Lays the cells out row by row.</summary>
    public void SpawnCells()
    {
        DeleteAllCards();
        DeleteAllCells();
        CalculateOrigin();
        if (arrowCellTemplate == null) return;
        for (int i = 0; i < rowCount; i++)
        {
            for (int j = 0; j < colCount; j++)
            {
                var at = origin + new Vector3(colSeperation * j, 0f, rowSeperation * i);
                var cell = Instantiate(arrowCellTemplate, at, Quaternion.Identity, Transform).GetComponent<ArrowCell>()!;
                cell.Init(i, j, this);
                arrowCells.Add(cell);
            }
        }
    }

    /// <summary>Puts the countdown one row beyond the top row, over the centre.</summary>
    public void PositionTimerText()
    {
        if (timer?.timerText is not { } text || GetCell(rowCount - 1, 0) is not { } top) return;
        var c = GetCenter();
        var anchor = text.GetComponent<WorldAnchor>();
        if (anchor != null) anchor.world = new Vector3(c.X, c.Y + 0.2f, top.Transform.Position.Z + rowSeperation);
    }

    /// <summary>The placing routine: a card at a random free edge cell, <see cref="spawnTimeSpacing"/> apart, until no edge cell is free.</summary>
    public System.Collections.IEnumerator SpawnSequence(float initialDelay)
    {
        placing = true;
        if (!IsDailyChallenge() && initialDelay > 0f) yield return new WaitForSeconds(initialDelay);
        for (var e = GetRandomFreeEdgeCell(); e != null; e = GetRandomFreeEdgeCell())
        {
            SpawnStartingCard(e);
            yield return new WaitForSeconds(spawnTimeSpacing);
        }
        placing = false;
        // A player quick enough to free every card placed so far wins only now that the board is whole.
        CheckWin();
    }

    /// <summary>Places a card at edge cell <paramref name="e"/>, slid inward over the free inner cells, pointing out of the board.</summary>
    public ArrowCard? SpawnStartingCard(ArrowCell e)
    {
        Direction arrow, search;
        if (e.row == rowCount - 1) (arrow, search) = (Direction.UP, Direction.DOWN);
        else if (e.col == colCount - 1) (arrow, search) = (Direction.RIGHT, Direction.LEFT);
        else if (e.row == 0) (arrow, search) = (Direction.DOWN, Direction.UP);
        else if (e.col == 0) (arrow, search) = (Direction.LEFT, Direction.RIGHT);
        else return null;
        var target = GetFarthestFreeCellInDirection(e.GetCoordinates(), search, true);
        if (target == null && !e.isOccupied) target = e;
        if (target == null || arrowCardTemplate == null) return null;
        var at = e.Transform.Position + 10f * ArrowCard.GetVectorForDirection(arrow);
        var card = Instantiate(arrowCardTemplate, at, Quaternion.Identity, CardsHolder()).GetComponent<ArrowCard>()!;
        // The newest card comes first among its fellows, so the list of cards on screen runs from the one to free first.
        card.GameObject.Name = "ArrowCard";
        card.Transform.SetAsFirstSibling();
        card.Init(arrow, (Card.Color)LayoutRandom.Range(0, ColorCount), this, target);
        arrowCards.Add(card);
        return card;
    }

    private Transform CardsHolder()
    {
        if (cardsHolder != null) return cardsHolder;
        var holder = new GameObject("ArrowCards");
        holder.Transform.SetParent(Transform, false);
        return cardsHolder = holder.Transform;
    }

    /// <summary>Shows the confetti over the centre.</summary>
    public void ActivateConfetti()
    {
        if (confettiTemplate != null) Instantiate(confettiTemplate, GetCenter() + 5f * Vector3.UnitY, Quaternion.Identity, Transform);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        timer ??= GetComponent<ArrowGameTimer>();
        timer?.TimeCompletedEvent.AddListener(LoseGame);
        SetState(LevelState.Intro);
        SetGameSize();
        SpawnCells();
        PositionTimerText();
        LaidOut();
        StartCoroutine(SpawnSequence(InitialDelay));
    }

    /// <inheritdoc />
    protected override void OnStarted() => ArrowGameStartedEvent.Invoke();

    /// <inheritdoc />
    protected override void OnWon()
    {
        if (IsDailyChallenge())
        {
            int reward = rowCount * colCount;
            if (Models.Data.GameEconomyData.IsUseNewEconomy)
            {
                reward = BonusDailyReward.RemoteAmount();
                Economy.CoinManager.IncrementLevelEarningBy(reward);
            }
            CompleteDailyChallenge(reward);
        }
        ActivateConfetti();
        ArrowGameWonEvent.Invoke();
    }

    /// <inheritdoc />
    protected override void OnLost() => ArrowGameLostEvent.Invoke();

    /// <inheritdoc />
    protected override void OnEnded() => Logger.LogError("LevelEarning: " + LevelEarning.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private void CheckWin()
    {
        if (arrowCards.Count == 0 && !placing && state == LevelState.Playing) WinGame();
    }
}
