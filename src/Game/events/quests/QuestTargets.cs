namespace Nimbra.Quests;

/// <summary>
/// The targets and rewards of new quests: ranges that widen with the quest level (one level per seven quests
/// numbered) and, for weekly members, with the weekly groups claimed.
/// </summary>
public static class QuestTargets
{
    /// <summary>The quest level: the running quest number over seven.</summary>
    public static int Level => Math.Max(0, Foldway.Player.PlayerData.GetQuestCounter() / 7);

    /// <summary>A target drawn from the kind's range at the current level, and its reward of 1..9 Fruit.</summary>
    public static (int target, int reward) PickTargetAndReward(Quest.Type type)
    {
        if (type == Quest.Type.BoardUnlock) return (1, 9);
        var (min, max, step) = SingleRange(type, Level);
        if (max <= min) return (min, 1);
        var draw = QuestRandom.Source.Range(min, max + 1);
        var target = Snap(draw, step);
        var reward = MathF.Round(Math.Clamp(1f + 8f * (target - min) / (max - min), 1f, 9f), MidpointRounding.ToEven);
        return (target, (int)reward);
    }

    /// <summary>A weekly member's target, drawn from the kind's range for the weekly groups claimed so far.</summary>
    public static int PickWeeklyTarget(Quest.Type type)
    {
        var (lo, hi, step) = WeeklyRange(type, Foldway.Player.PlayerData.GetWeeklyQuestsClaimedCount());
        return hi <= lo ? lo : Snap(QuestRandom.Source.Range(lo, hi), step);
    }

    /// <summary>The daily quest's target after <paramref name="claimed"/> daily groups claimed.</summary>
    public static int DailyTarget(int claimed) =>
        claimed < 4 ? 100 * (Math.Max(claimed, 0) + 1) : 400 + 50 * QuestRandom.Source.Range(-2, 3);

    private static (int min, int max, int step) SingleRange(Quest.Type type, int a) => type switch
    {
        Quest.Type.Collection => (50 + Math.Min(25 * a, 100), 100 + Math.Min(25 * a, 300), 25),
        Quest.Type.DeckUnlock => (3, Math.Min(2 * a + 5, QuestGenerator.LockedDeckCount()), 1),
        Quest.Type.Magnet or Quest.Type.Bomb => (5 + Math.Min(2 * a, 15), 10 + Math.Min(4 * a, 60), 1),
        Quest.Type.Spin or Quest.Type.Chest => (3 + Math.Min(5 * a, 15), 10 + Math.Min(5 * a, 30), 1),
        Quest.Type.Challenge => (5 + Math.Min(2 * a, 15), 10 + Math.Min(3 * a, 60), 1),
        Quest.Type.CollectorUpgrade => (10, 21, 1),
        Quest.Type.WrongMove => (10, 100, 5),
        Quest.Type.DailyChallenge => (2 + Math.Min(a, 5), 4 + Math.Min(a, 15), 1),
        _ => (5, 15, 5),
    };

    private static (int lo, int hi, int step) WeeklyRange(Quest.Type type, int c)
    {
        switch (type)
        {
            case Quest.Type.Collection:
                var low = (int)Math.Min(300L + 10L * Math.Max(c, 0), 5000);
                return (low, low + 100, 10);
            case Quest.Type.DeckUnlock: return (6, (int)Math.Min(2L * Math.Max(c, 0) + 10, QuestGenerator.LockedDeckCount()), 1);
            case Quest.Type.BoardUnlock: return (1, 2, 1);
            case Quest.Type.Magnet or Quest.Type.Bomb: return (30, 60, 1);
            case Quest.Type.Spin or Quest.Type.Chest or Quest.Type.Challenge or Quest.Type.CollectorUpgrade: return (20, 40, 1);
            case Quest.Type.WrongMove: return (50, 150, 10);
            case Quest.Type.DailyChallenge: return (4, 7, 1);
            default: return (5, 15, 1);
        }
    }

    private static int Snap(int draw, int step) => step * (int)Math.Round((double)draw / step, MidpointRounding.ToEven);
}
