namespace Nimbra.Quests;

/// <summary>Every random draw the quests make; tests put a scripted one in place.</summary>
public interface IQuestRandom
{
    /// <summary>An integer from min (included) to max (excluded); min when max is not above it.</summary>
    int Range(int min, int max);

    /// <summary>A non-negative 32-bit key for shuffling the quest kinds.</summary>
    int NextShuffleKey();

    /// <summary>A fresh random (version 4) identifier.</summary>
    Guid NewGuid();
}
