namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

/// <summary>Answers whether the player is in a segment of the content.</summary>
public class BalancySegmentation
{
    private readonly BalancyService balancyService;

    /// <summary>Segmentation over the wrapper's content service.</summary>
    public BalancySegmentation(BalancyService balancyService) => this.balancyService = balancyService;

    /// <summary>False before the content service's start-up has finished; else whether the player is in the segment.</summary>
    public bool IsInSegment(string segmentUnnyId) =>
        balancyService.IsInitialized && balancyService.ContentService.IsInSegment(segmentUnnyId);
}
