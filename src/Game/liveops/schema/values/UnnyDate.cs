namespace Balancy;

/// <summary>A date of the content, in unix seconds.</summary>
public class UnnyDate
{
    /// <summary>Unix seconds.</summary>
    public ulong Time;
}
