/*
 * Starts a private Xvfb server with a low client limit, takes up its connections, gives one back
 * and runs the real program against what is left. The test passes when the program exits with 1
 * and reports the failure in one line without a stack trace. The connections that Fill returns
 * must stay open until the program has finished, since they are what keeps the server full.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Solitaire.Tests.Desktop;

/// <summary>The real program on a virtual X server with room for one more client only: its own check gets in, raylib's connection does not.</summary>
public partial class FullDisplayTests
{
    private const int MaxClients = 64;

    [SkippableFact]
    public void A_display_that_refuses_the_window_ends_the_program_with_one_line_and_exit_code_1()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "X servers are for Linux here");
        // Gives a display from 90 to 98, so that parallel test processes seldom share one: process
        // 1234 gets 91.
        var number = 90 + Environment.ProcessId % 9;
        var server = StartServer(number);
        var display = $":{number}";
        var held = new List<IntPtr>();
        try
        {
            held = Fill(display);
            var (code, stderr) = RunProgram(display);

            Assert.Equal(1, code);
            var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => l.StartsWith("Cannot open the game window", StringComparison.Ordinal)).ToList();
            Assert.Single(lines);
            // Stack frames of a .NET exception start with this text, so an unhandled exception
            // fails here.
            Assert.DoesNotContain("   at ", stderr);
        }
        finally
        {
            // Closed while the server still runs: Xlib ends the whole process, here the test run,
            // when it finds its connection broken.
            foreach (var connection in held) XCloseDisplay(connection);
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }

    private static Process StartServer(int number)
    {
        try
        {
            var server = Process.Start(new ProcessStartInfo("Xvfb", $":{number} -screen 0 640x480x24 -maxclients {MaxClients} -noreset")
            {
                RedirectStandardError = true, UseShellExecute = false,
            })!;
            // The server needs time to listen, or to fail on a display number already in use; only
            // an exit within this pause leads to the skip.
            Thread.Sleep(700);
            Skip.If(server.HasExited, "Xvfb could not start a display for the test");
            return server;
        }
        catch (Win32Exception)
        {
            // Skip.If throws here; the rethrow below only satisfies the compiler, which cannot
            // know that.
            Skip.If(true, "Xvfb is not installed");
            throw;
        }
    }

    /// <summary>Takes every client slot but one.</summary>
    private static List<IntPtr> Fill(string display)
    {
        var held = new List<IntPtr>();
        // Opens connections until the server refuses one, so the real limit is found by trying and
        // not computed from MaxClients.
        for (var connection = XOpenDisplay(display); connection != IntPtr.Zero; connection = XOpenDisplay(display)) held.Add(connection);
        Skip.If(held.Count == 0, "the test display does not answer");
        XCloseDisplay(held[^1]);
        held.RemoveAt(held.Count - 1);
        return held;
    }

    private static (int code, string stderr) RunProgram(string display)
    {
        var prefs = Directory.CreateTempSubdirectory("full-display-").FullName;
        using var program = new ProgramProcess(["--prefs", prefs], new Dictionary<string, string?> { ["DISPLAY"] = display });
        var (code, _, stderr) = program.Finish();
        Directory.Delete(prefs, recursive: true);
        return (code, stderr);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
