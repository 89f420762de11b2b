using Foldway.Board.Cards;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Collectors;

/// <summary>
/// The store of what the player has unlocked in cards: the (family, colour) pairs that may be dealt, the
/// opened families and the power-up kinds, read and written under one key. Unlocking colours and the pools of
/// colours still to be offered are <see cref="Pools"/>, the power-up kinds <see cref="PowerUps"/>, the questions
/// over what is unlocked <see cref="Queries"/>.
/// </summary>
public class AllowedColors : Behaviour
{
    /// <summary>A card colour of one family.</summary>
    [Serializable]
    public struct Color : IEquatable<Color>
    {
        /// <summary>The colour.</summary>
        public Card.Color color;

        /// <summary>The family.</summary>
        public Card.Type type;

        /// <summary>A colour of a family.</summary>
        public Color(Card.Color color, Card.Type type)
        {
            this.color = color;
            this.type = type;
        }

        /// <inheritdoc />
        public readonly bool Equals(Color other) => color == other.color && type == other.type;

        /// <inheritdoc />
        public override readonly bool Equals(object? obj) => obj is Color other && Equals(other);

        /// <inheritdoc />
        public override readonly int GetHashCode() => HashCode.Combine(color, type);

        /// <summary>Both members equal.</summary>
        public static bool operator ==(Color left, Color right) => left.Equals(right);

        /// <summary>Some member differs.</summary>
        public static bool operator !=(Color left, Color right) => !left.Equals(right);
    }

    /// <summary>The stored form: unlocked pairs, opened families and unlocked power-up kinds, each in unlock order.</summary>
    [Serializable]
    public class Colors
    {
        /// <summary>The unlocked pairs.</summary>
        public List<Color> colors = new();

        /// <summary>The opened families.</summary>
        public List<Card.Type> types = new();

        /// <summary>The unlocked power-up kinds.</summary>
        public List<Card.PowerUpType> powerupTypes = new();
    }

    private readonly List<Color> allowedColors = new();
    private readonly List<Card.Type> allowedTypes = new();
    private readonly List<Card.PowerUpType> allowedPowerUpTypes = new();

    /// <summary>Makes the store's collaborators over its lists.</summary>
    public AllowedColors()
    {
        Pools = new ColorPools(this);
        PowerUps = new PowerUpUnlocks(this, allowedPowerUpTypes);
        Queries = new AllowedColorQueries(allowedColors, allowedTypes);
    }

    static AllowedColors() => GameStatics.Register(static () => ChangedEvent = new EngineEvent());

    /// <summary>The live store, or none.</summary>
    public static AllowedColors? Instance => SceneSingleton<AllowedColors>.Instance;

    /// <summary>Raised when what is unlocked changed: a pair, a family or a power-up kind was added, or the store was loaded or is gone.</summary>
    public static EngineEvent ChangedEvent { get; private set; } = new();

    /// <summary>The unlocked pairs in unlock order.</summary>
    public IReadOnlyList<Color> List => allowedColors;

    /// <summary>Unlocking colours and families, and the pools of colours still to be offered.</summary>
    public ColorPools Pools { get; }

    /// <summary>The unlocked power-up kinds.</summary>
    public PowerUpUnlocks PowerUps { get; }

    /// <summary>The opened families and their unlocked colours.</summary>
    public AllowedColorQueries Queries { get; }

    /// <summary>The unlocked pairs, written by <see cref="Pools"/>.</summary>
    internal List<Color> UnlockedPairs => allowedColors;

    /// <summary>The opened families, written by <see cref="Pools"/>.</summary>
    internal List<Card.Type> UnlockedTypes => allowedTypes;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<AllowedColors>.Claim(this, surviveSceneLoads: false)) return;
        Load();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (!SceneSingleton<AllowedColors>.Holds(this)) return;
        ChangedEvent.Invoke();
    }

    /// <summary>Writes the stored form and flushes the store; nothing while no colour is unlocked.</summary>
    public void SavePersistent()
    {
        if (allowedColors.Count == 0) return;
        var stored = new Colors { colors = [.. allowedColors], types = [.. allowedTypes], powerupTypes = [.. allowedPowerUpTypes] };
        Prefs.SetString(PersistentKeys.allowedColors, JsonRecord.ToJson(stored));
        Prefs.Save();
    }

    // Every stored colour, family and power-up kind must be one the game knows.
    private static string? ProblemOf(Colors stored)
    {
        foreach (var pair in stored.colors)
            if (!Enum.IsDefined(pair.color) || !Enum.IsDefined(pair.type)) return $"colour {(int)pair.color} of family {(int)pair.type}";
        foreach (var type in stored.types)
            if (!Enum.IsDefined(type)) return $"family {(int)type}";
        foreach (var powerUp in stored.powerupTypes)
            if (!Enum.IsDefined(powerUp)) return $"power-up {(int)powerUp}";
        return null;
    }

    private void Load()
    {
        allowedColors.Clear();
        allowedTypes.Clear();
        allowedPowerUpTypes.Clear();
        Pools.Clear();
        if (StoredRecord.TryLoad<Colors>(PersistentKeys.allowedColors, ProblemOf, out var stored))
        {
            foreach (var pair in stored.colors) Pools.AddAllowedColor(pair);
            allowedTypes.AddRange(stored.types);
            allowedPowerUpTypes.AddRange(stored.powerupTypes);
        }
        else
        {
            // First run: the standard family, with one more colour for every level already reached.
            Pools.AddAllowedType(Card.Type.standard);
            var lastColor = Math.Min(GameManager.CurrentLevel, ColorPools.LastRegular);
            for (var i = 0; i <= lastColor; i++) Pools.AddAllowedColor(new Color((Card.Color)i, Card.Type.standard));
            SavePersistent();
        }
        Pools.Rebuild();
        ChangedEvent.Invoke();
    }
}
