namespace Foldway.Game.Tests.Fixtures;

/// <summary>The repository the tests run in, and its C# sources, for the tests that read the code itself.</summary>
internal static class RepositorySources
{
    /// <summary>The folder holding Foldway.slnx.</summary>
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Foldway.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The test runs outside the repository");
    }

    /// <summary>Every .cs file under a folder of the repository, build output left out.</summary>
    public static string[] CSharpFiles(string folder)
    {
        var sep = Path.DirectorySeparatorChar;
        return Directory.EnumerateFiles(Path.Combine(Root(), folder), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{sep}obj{sep}") && !path.Contains($"{sep}bin{sep}"))
            .ToArray();
    }
}
