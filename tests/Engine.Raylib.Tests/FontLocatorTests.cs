/*
 * Checks which regular and bold files FontLocator.Find returns, and that it starts no program
 * found through PATH. A test has its own temporary folder, made with the instance xunit creates
 * for it and deleted by Dispose. Font lays out empty files there, so the expected answers rest on
 * names and places, not on content.
 */
using System.Runtime.Versioning;

namespace Engine.Raylib.Tests;

public sealed class FontLocatorTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fonts-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    [SupportedOSPlatform("linux")]
    public void A_font_tool_first_on_the_path_is_never_run()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the fake tool is a shell script");
        var marker = Path.Combine(folder, "ran");
        var tool = Path.Combine(folder, "fc-match");
        File.WriteAllText(tool, $"#!/bin/sh\ntouch '{marker}'\n");
        File.SetUnixFileMode(tool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var path = Environment.GetEnvironmentVariable("PATH");
        // The fake folder goes in front, so a lookup of fc-match by bare name would meet the
        // script first, and its touch would leave the marker. PATH belongs to the whole process,
        // hence the restore in finally.
        Environment.SetEnvironmentVariable("PATH", folder + Path.PathSeparator + path);
        try
        {
            FontLocator.Find(null);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }

        Assert.False(File.Exists(marker), "the font lookup ran a program found on the PATH");
    }

    [Fact]
    public void Without_font_folders_there_is_no_font()
    {
        var files = FontLocator.Find(null, new[] { Path.Combine(folder, "missing"), Path.Combine(folder, "also-missing") });

        Assert.Equal(new FontFiles(null, null), files);
    }

    [Fact]
    public void The_first_known_family_wins_in_whichever_folder_it_lies()
    {
        // Family order beats folder order: DejaVuSans, two levels down in the second folder, wins
        // over NotoSans-Regular in the first. The bold face is picked separately, so it may come
        // from another family.
        var first = Font("a/noto/NotoSans-Regular.ttf");
        var second = Font("b/deep/er/DejaVuSans.ttf");
        Font("b/NotoSans-Bold.ttf");
        Font("b/LiberationSans-Bold.ttf");

        var files = FontLocator.Find(null, new[] { Path.Combine(folder, "a"), Path.Combine(folder, "b") });

        Assert.Equal(new FontFiles(second, Path.Combine(folder, "b/NotoSans-Bold.ttf")), files);
        Assert.NotEqual(first, files.regular);
    }

    [Fact]
    public void A_configured_file_comes_first_and_a_missing_one_falls_back_to_the_folders()
    {
        var configured = Font("mine/Custom.ttf");
        var found = Font("fonts/DejaVuSans.ttf");
        var folders = new[] { Path.Combine(folder, "fonts") };

        // The bold half is null in both cases because no bold file was laid out.
        Assert.Equal(new FontFiles(configured, null), FontLocator.Find(configured, folders));
        Assert.Equal(new FontFiles(found, null), FontLocator.Find(Path.Combine(folder, "nowhere.ttf"), folders));
    }

    private string Font(string relative)
    {
        var file = Path.Combine(folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, []);
        return file;
    }
}
