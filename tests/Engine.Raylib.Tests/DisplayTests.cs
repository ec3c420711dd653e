/*
 * Points DISPLAY at nothing, or at a display number expected not to answer, and checks that the
 * host declines a window and names the cause.
 */
namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class DisplayTests
{
    [SkippableTheory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":87", "DISPLAY=:87")]
    public void Without_an_answering_X_server_no_window_is_offered_and_the_reason_says_why(string? display, string expected)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the X server is asked on Linux only");
        var saved = Environment.GetEnvironmentVariable("DISPLAY");
        try
        {
            // A null value removes the variable. It belongs to the whole process, so the finally
            // block must restore it for the window tests.
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Assert.False(RaylibHost.DisplayAvailable(out var reason));
            Assert.Contains(expected, reason);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", saved);
        }
    }
}
