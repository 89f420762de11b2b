namespace Balancy.Models.SmartObjects;

/// <summary>A game event's time range: active from Start to Finish (Unix seconds), again every Repeat seconds when that is above 0.</summary>
public class TimeRangeCondition
{
    public ulong Start;

    public ulong Finish;

    /// <summary>The cycle length in seconds; 0 for an event that does not repeat.</summary>
    public int Repeat;
}
