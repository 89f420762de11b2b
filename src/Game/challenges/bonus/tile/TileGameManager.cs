using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Flow;
using Foldway.Sdk.Haptics;

namespace Foldway.Challenges.Bonus.Tile;

/// <summary>
/// The tile game: rows of tiles beyond a finish line drift towards it; tapped tiles jump into the matcher, which
/// clears three of a colour. Colours come in triples, so the grid can always be cleared; the game is won when the
/// last tile is cleared and lost when a tile reaches the line. A revive pushes the tiles back.
/// </summary>
public class TileGameManager : BonusGameBase
{
    private const int AllowedColorsInAll = 21;

    private readonly List<Card.Color> allowedColors = new();

    /// <summary>The family of every tile of this game.</summary>
    public Card.Type pickedType;

    /// <summary>Templates of a tile and of the win's confetti.</summary>
    public GameObject? tileCardTemplate, confettiTemplate;

    /// <summary>The finish line.</summary>
    public GameObject? finishLineObject;

    /// <summary>The moving parent of the tiles on the board, made at start.</summary>
    public Transform? tileCardHolder;

    /// <summary>The game's matcher and danger markers.</summary>
    public TileMatcher? tileMatcher;

    /// <inheritdoc cref="tileMatcher"/>
    public TileWarningController? warningController;

    /// <summary>Colours in play.</summary>
    public int allowedColorCount = 7;

    /// <summary>Distance of the finish line from the game's place, in a level and in the bonus scene.</summary>
    public float finishLineOffsetLevelScene = -3f, finishLineOffsetBonusGameScene = -3f;

    /// <summary>Gap between the finish line and the tile holder, and again to row 0.</summary>
    public float firstCardOffset = 1f;

    /// <summary>The grid's size.</summary>
    public int rowCount = 6, colCount = 5;

    /// <summary>Distance between neighbouring rows and columns.</summary>
    public float rowSeperation = 1.4f, colSeperation = 1.2f;

    /// <summary>Height and seconds of a tile's jump into a slot.</summary>
    public float cardJumpPower = 1.5f, cardMoveToSlotDuration = 0.3f;

    /// <summary>Scroll speed in hundredths of a unit per second.</summary>
    public float cardScrollSpeed = 40f;

    /// <summary>Distance to the line under which a column's marker lights.</summary>
    public float warningDistance = 2.5f;

    /// <summary>How far a revive pushes the tiles back.</summary>
    public float reviveDistance = 4f;

    /// <summary>The losing wave: seconds between rows, height, seconds per tile and sideways share.</summary>
    public float mexicanWaveSpacing = 0.06f, mexicanWaveDistance = 0.6f, mexicanWaveDuration = 0.4f, mexicanWaveLateralOffsetDamping = 0.3f;

    /// <summary>Whether a tutorial game's tiles wait for the first clear.</summary>
    public bool disableScrollInTutorial = true;

    /// <summary>Every tile not yet cleared, in the order made; slotted tiles stay until cleared.</summary>
    public List<TileCard> tileCards = new();

    /// <summary>The grid's colours, and the shuffled copy tiles draw from.</summary>
    public List<Card.Color> colorList = new(), colorListShuffled = new();

    /// <summary>The smallest daily grid.</summary>
    public int baseRowCount = 6, baseColCount = 5;

    /// <summary>Raised when the game is won, starts and is lost.</summary>
    public EngineEvent TileGameWonEvent { get; } = new();

    /// <inheritdoc cref="TileGameWonEvent"/>
    public EngineEvent TileGameStartedEvent { get; } = new();

    /// <inheritdoc cref="TileGameWonEvent"/>
    public EngineEvent TileGameLostEvent { get; } = new();

    /// <inheritdoc />
    public override BonusGame Kind => BonusGame.Tile;

    /// <summary>Players below level 20 get the tutorial tile.</summary>
    public static bool hasTutorial => GameManager.CurrentLevel < 20;

    /// <summary>The finish line's distance from the game's place in the current setting.</summary>
    public float finishLineOffset => GetFinishLineOffset();

    /// <inheritdoc cref="finishLineOffset"/>
    public float GetFinishLineOffset() => IsDailyChallenge() ? finishLineOffsetBonusGameScene : finishLineOffsetLevelScene;

    /// <summary>
    /// Daily: 6 x 5 growing with the tile challenges completed, up to 24 x 9; in a level whole triples by level (6 x 5
    /// below 30, 6 x 6 below 50, 9 x 6 from 50). Announces the size tier (columns - 4).
    /// </summary>
    public override void SetGameSize()
    {
        if (IsDailyChallenge())
        {
            int n = BonusDailyChallenge.CompletedCount(BonusGame.Tile);
            rowCount = BonusGameRules.Clamp(baseRowCount + 3 * (Math.Max(n, 0) / 4), 24, baseRowCount);
            colCount = BonusGameRules.Clamp(baseColCount + Math.Max(n - 1, 0) / 5, 9, baseColCount);
        }
        else
        {
            int level = GameManager.CurrentLevel;
            (rowCount, colCount) = level < 30 ? (6, 5) : level < 50 ? (6, 6) : (9, 6);
        }
        GameSizeSetEvent.Invoke(colCount - 4);
    }

    /// <summary>The tiles pushed back, and play on; only a lost game is revived.</summary>
    public override void Revive()
    {
        if (state != LevelState.Lost) return;
        if (tileCardHolder != null) tileCardHolder.Position += Vector3.UnitZ * reviveDistance;
        ReviveToPlaying();
    }

    /// <summary>The family: daily, the completed count's turn of eight; in a level a random one of those the level has reached.</summary>
    public Card.Type PickType()
    {
        if (IsDailyChallenge()) return (Card.Type)(Math.Max(BonusDailyChallenge.CompletedCount(BonusGame.Tile), 0) % 8);
        int reached = Math.Min(GameManager.CurrentLevel / 10, 8);
        return reached <= 0 ? Card.Type.standard : (Card.Type)Rng.Range(0, reached);
    }

    /// <summary>Colours drawn three at a time for every cell, topped up to whole triples, then shuffled.</summary>
    public void PopulateColorList()
    {
        colorList.Clear();
        colorListShuffled.Clear();
        pickedType = PickType();
        allowedColors.Clear();
        for (int i = 0; i < AllowedColorsInAll; i++) allowedColors.Add((Card.Color)i);
        while (allowedColors.Count > Math.Max(allowedColorCount, 1)) allowedColors.RemoveAt(allowedColors.Count - 1);
        var current = allowedColors[0];
        int cells = rowCount * colCount;
        for (int i = 0; i < cells || i % 3 != 0; i++)
        {
            if (i % 3 == 0) current = allowedColors[Rng.Range(0, allowedColors.Count)];
            colorList.Add(current);
        }
        colorListShuffled.AddRange(colorList);
        for (int i = colorListShuffled.Count - 1; i > 0; i--)
        {
            int j = Rng.Range(0, i + 1);
            (colorListShuffled[i], colorListShuffled[j]) = (colorListShuffled[j], colorListShuffled[i]);
        }
    }

    /// <summary>The finish line, the matcher below it, the tile holder beyond it and the grid, centred sideways.</summary>
    public void SpawnGame()
    {
        var p = Transform.Position;
        float f = GetFinishLineOffset();
        if (finishLineObject != null) finishLineObject.Transform.Position = p + Vector3.UnitZ * f;
        if (tileMatcher != null) tileMatcher.Transform.Position = p + Vector3.UnitZ * (f - 3f);
        var holder = new GameObject("TileCardHolder");
        holder.Transform.SetParent(Transform, false);
        holder.Transform.Position = p + Vector3.UnitZ * (f + firstCardOffset);
        tileCardHolder = holder.Transform;
        var bottomLeft = GetBottomLeft();
        for (int r = 0; r < rowCount; r++)
            for (int c = 0; c < colCount; c++)
                SpawnTileCard(bottomLeft + new Vector3(colSeperation * c, 0f, rowSeperation * r), pickedType, r, c);
        // Colours topped up past the grid's cells (a grid not of whole triples) lie in one more, partial row.
        for (int c = 0; colorListShuffled.Count > 0 && colCount > 0; c++)
        {
            int r = rowCount + c / colCount;
            if (SpawnTileCard(bottomLeft + new Vector3(colSeperation * (c % colCount), 0f, rowSeperation * r), pickedType, r, c % colCount) == null) break;
        }
        warningController?.SpawnWarnings();
    }

    /// <summary>Row 0's leftmost place: two first-card offsets beyond the line, the grid centred sideways.</summary>
    public Vector3 GetBottomLeft()
    {
        var at = tileCardHolder != null ? tileCardHolder.Position : Transform.Position;
        return at - Vector3.UnitX * (colSeperation * BonusGameRules.HalfSpan(colCount)) + Vector3.UnitZ * firstCardOffset;
    }

    /// <summary>One tile of the grid, its colour drawn from the shuffled list; the tutorial's triple first where it goes.</summary>
    public TileCard? SpawnTileCard(Vector3 position, Card.Type type, int r, int c)
    {
        if (tileCardTemplate == null || tileCardHolder == null || colorListShuffled.Count == 0) return null;
        if (r == 0 && hasTutorial && c == (int)MathF.Ceiling(colCount * 0.5f)) SpawnTutorialCards(position, type, 0, c);
        var tile = Instantiate(tileCardTemplate, position, Quaternion.Identity, tileCardHolder).GetComponent<TileCard>()!;
        int pick = Rng.Range(0, colorListShuffled.Count);
        var color = colorListShuffled[pick];
        colorListShuffled.RemoveAt(pick);
        tile.Init(color, type, this, r, c, false);
        tile.GameObject.Name = "TileColor" + ((int)color).ToString(System.Globalization.CultureInfo.InvariantCulture);
        tileCards.Add(tile);
        return tile;
    }

    /// <summary>The tutorial's triple: a tile with the hand one row nearer the line, and two of its colour already in the matcher.</summary>
    public void SpawnTutorialCards(Vector3 position, Card.Type type, int r, int c)
    {
        if (tileCardTemplate == null || tileCardHolder == null || colorListShuffled.Count == 0) return;
        var color = colorListShuffled[Rng.Range(0, colorListShuffled.Count)];
        var tile = Instantiate(tileCardTemplate, position - Vector3.UnitZ * rowSeperation, Quaternion.Identity, tileCardHolder).GetComponent<TileCard>()!;
        tile.Init(color, type, this, r - 1, c, true);
        tile.GameObject.Name = "TutorialTile";
        tileCards.Add(tile);
        tileMatcher?.SpawnTileCard(type, color, this, tileCardTemplate);
        tileMatcher?.SpawnTileCard(type, color, this, tileCardTemplate);
    }

    /// <summary>The first tile of <paramref name="row"/>, <paramref name="col"/>, or none.</summary>
    public TileCard? GetCard(int row, int col)
    {
        foreach (var tile in tileCards)
            if (tile.row == row && tile.col == col) return tile;
        return null;
    }

    /// <summary>Of column <paramref name="col"/>'s tiles not in a slot, the one nearest <paramref name="worldZ"/>.</summary>
    public TileCard? GetClosestCardInCol(int col, float worldZ)
    {
        TileCard? nearest = null;
        float best = 2147483648f;
        for (int i = 0; i < tileCards.Count; i++)
        {
            var tile = tileCards[i];
            if (tile.col != col || tile.IsSlotted) continue;
            float d = MathF.Abs(tile.Transform.Position.Z - worldZ);
            if (d < best)
            {
                best = d;
                nearest = tile;
            }
        }
        return nearest;
    }

    /// <summary>A tap while Playing: into the matcher, with a buzz when it goes in.</summary>
    public void OnCardTapped(TileCard tile)
    {
        if (!IsPlaying || tileMatcher == null) return;
        if (tileMatcher.TryAddCardToSlot(tile)) Haptics.Medium();
    }

    /// <summary>Takes a cleared tile off the list; the last one wins the game.</summary>
    public void RemoveCard(TileCard tile)
    {
        if (tileCards.Remove(tile) && tileCards.Count == 0) WinGame();
    }

    /// <summary>Starts the losing wave.</summary>
    public void StartMexicanWave() => StartCoroutine(MexicanWaveSequence());

    /// <summary>The losing wave, row by row from row 0; rows without tiles go by at once.</summary>
    public System.Collections.IEnumerator MexicanWaveSequence()
    {
        for (int r = 0; r < rowCount; r++)
        {
            bool waved = false;
            for (int c = 0; c < colCount; c++)
            {
                if (GetCard(r, c) is not { } tile) continue;
                tile.GiveWaveFeedback(mexicanWaveDistance, mexicanWaveDuration, mexicanWaveLateralOffsetDamping);
                waved = true;
            }
            if (waved) yield return new WaitForSeconds(MathF.Max(mexicanWaveSpacing, Time.DeltaTime));
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        SetState(LevelState.Intro);
        SetGameSize();
        PopulateColorList();
        SpawnGame();
        LaidOut();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!IsPlaying || tileCardHolder == null) return;
        if (!(hasTutorial && disableScrollInTutorial && LevelEarning == 0))
            tileCardHolder.Position -= Vector3.UnitZ * (cardScrollSpeed / 100f * Time.DeltaTime);
        if (ReachedLine()) LoseGame();
    }

    /// <inheritdoc />
    protected override void OnStarted() => TileGameStartedEvent.Invoke();

    /// <inheritdoc />
    protected override void OnWon()
    {
        if (IsDailyChallenge())
        {
            int reward = Models.Data.GameEconomyData.IsUseNewEconomy ? BonusDailyReward.RemoteAmount() : rowCount * colCount + 3;
            CompleteDailyChallenge(reward);
            Economy.CoinManager.ResetLevelEarning();
            Economy.CoinManager.IncrementLevelEarningBy(reward);
        }
        if (confettiTemplate != null && finishLineObject != null)
            Instantiate(confettiTemplate, finishLineObject.Transform.Position + 5f * Vector3.UnitY, Quaternion.Identity, Transform);
        TileGameWonEvent.Invoke();
    }

    /// <inheritdoc />
    protected override void OnLost()
    {
        StartMexicanWave();
        TileGameLostEvent.Invoke();
    }

    // A tile on the board whose near edge has reached the finish line.
    private bool ReachedLine()
    {
        if (finishLineObject == null) return false;
        float lineZ = finishLineObject.Transform.Position.Z;
        for (int i = 0; i < tileCards.Count; i++)
        {
            var tile = tileCards[i];
            if (tile.IsSlotted || tile.collisionDetector is not { Enabled: true } hit) continue;
            if (tile.Transform.Position.Z - hit.Size.Z * 0.5f <= lineZ) return true;
        }
        return false;
    }
}
