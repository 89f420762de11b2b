/*
 * Passes as soon as the test runner can load this assembly and start a test in it.
 */
namespace Foldway.Desktop.Tests;

public class SmokeTests
{
    [Fact]
    public void AssemblyLoads() => Assert.True(true);
}
