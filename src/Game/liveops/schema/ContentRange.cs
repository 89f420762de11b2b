using System.Globalization;

namespace Balancy;

/// <summary>The range a content number must lie in, inclusive at both ends, and what kind of number it is.</summary>
internal readonly record struct ContentRange(string Kind, double Least, double Most)
{
    /// <summary>True when <paramref name="value"/> lies in the range.</summary>
    public bool Holds(double value) => value >= Least && value <= Most;

    /// <summary>The range as a log line names it, such as "a reward of 0 to 100000000".</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Kind} of {Least} to {Most}");
}
