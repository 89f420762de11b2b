namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.Extensions;

/// <summary>Comparing offer records and ordering them for a popup sequence.</summary>
public static class OfferDataExtension
{
    /// <summary>True only when both are present and stand for the same instance.</summary>
    public static bool IsEqual(this OfferData? a, OfferData? b) =>
        a is not null && b is not null && string.Equals(a.GetInstanceID(), b.GetInstanceID(), StringComparison.Ordinal);

    /// <summary>
    /// A new list grouped by priority, the groups in order of first appearance, each group in random order; the
    /// input is not changed.
    /// </summary>
    public static List<OfferData> RandomizeOrderByPriority(this IReadOnlyList<OfferData> offers)
    {
        var result = new List<OfferData>(offers.Count);
        var done = new HashSet<int>();
        for (int i = 0; i < offers.Count; i++)
        {
            var priority = offers[i].GetPriority();
            if (!done.Add(priority)) continue;
            var start = result.Count;
            for (int j = i; j < offers.Count; j++)
            {
                if (offers[j].GetPriority() == priority) result.Add(offers[j]);
            }
            for (int k = result.Count - 1; k > start; k--)
            {
                int pick = start + Rng.Range(0, k - start + 1);
                (result[k], result[pick]) = (result[pick], result[k]);
            }
        }
        return result;
    }
}
