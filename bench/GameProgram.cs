using System.Diagnostics;

namespace Bench;

/// <summary>The real program, built in Release from this checkout, and run directly so that its own process is measured.</summary>
public static class GameProgram
{
    private const string Project = "src/Solitaire.Desktop";
    private const string Executable = "bin/Release/net10.0/Solitaire.Desktop";

    /// <summary>Builds the program and answers its path, or null with <paramref name="problem"/> set.</summary>
    public static string? Build(out string problem)
    {
        problem = "";
        var root = RepositoryRoot();
        if (root == null)
        {
            problem = "the repository was not found above the benchmark";
            return null;
        }
        var project = Path.Combine(root, Project);
        var info = new ProcessStartInfo("dotnet", ["build", project, "-c", "Release", "-v", "quiet", "-nologo"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using var build = Process.Start(info)!;
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        var program = Path.Combine(project, Executable);
        if (build.ExitCode == 0 && File.Exists(program)) return program;
        problem = $"the Release build failed: {output.Trim()}";
        return null;
    }

    private static string? RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Solitaire.slnx"))) return folder.FullName;
        return null;
    }
}
