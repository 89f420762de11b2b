using System.Globalization;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>The seed of a run's kill moments: the one in <see cref="Variable"/> when set, so a failed run can be replayed, else a fresh one.</summary>
internal static class KillSeed
{
    /// <summary>The environment variable that names the seed to replay.</summary>
    public const string Variable = "FOLDWAY_KILL_SEED";

    /// <summary>The seed to replay, or a fresh one.</summary>
    public static int FromEnvironment() =>
        int.TryParse(Environment.GetEnvironmentVariable(Variable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : Random.Shared.Next();

    /// <summary>The seed to replay, or a fresh one, told to <paramref name="tell"/> with the way to replay it.</summary>
    public static int Announced(Action<string> tell)
    {
        var seed = FromEnvironment();
        tell($"kill moments from seed {seed} (replay: {Variable}={seed})");
        return seed;
    }
}
