namespace Foldway.Sdk.LiveOps;

/// <summary>The stored form of the default store's slot purchases: for each bought slot, its cycle and last purchase.</summary>
internal sealed class StoreSlotsRecord
{
    public List<Entry> Slots = new();

    /// <summary>One slot's purchases.</summary>
    internal sealed class Entry
    {
        public string SlotId = "";

        /// <summary>Purchases in the cycle that started at <see cref="CycleStart"/>.</summary>
        public int Purchases;

        /// <summary>Unix seconds the current purchase cycle started.</summary>
        public long CycleStart;

        /// <summary>Unix seconds of the last purchase.</summary>
        public long LastPurchase;
    }
}
