namespace Engine.Tests.Prefs;

/// <summary>A test that needs a Unix file mode to stop the user: skipped elsewhere and for a privileged user, whom the mode does not stop.</summary>
public sealed class FileModeFactAttribute : FactAttribute
{
    public FileModeFactAttribute()
    {
        if (OperatingSystem.IsWindows()) Skip = "Windows has no Unix file modes";
        else if (Environment.IsPrivilegedProcess) Skip = "runs as a privileged user, who may read and write a file whatever its mode";
    }
}
