using System.Runtime.CompilerServices;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Keeps every file the game writes during tests (event logs, saves) in a throw-away folder instead of the
/// player's real data folder. Tests that need their own folder still call <see cref="DataFolder.Override"/>.
/// </summary>
internal static class TestDataFolder
{
    public static string Root { get; } = Path.Combine(Path.GetTempPath(), $"foldway-game-tests-{Environment.ProcessId}");

#pragma warning disable CA2255 // The test assembly must redirect the data folder before any test touches it.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Redirect()
    {
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, Root);
        AppDomain.CurrentDomain.ProcessExit += static (_, _) =>
        {
            try
            {
                if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
            }
            catch (IOException)
            {
            }
        };
    }
}
