namespace Balancy.Models.LiveOps.Store;

/// <summary>Badge kinds of a store slot.</summary>
public enum SlotType
{
    Default = 0,
    Popular = 1,
    Best = 2,
    New = 3,
    Great = 4,
    Limited = 5,
    Once = 6,
    Free = 7,
}
