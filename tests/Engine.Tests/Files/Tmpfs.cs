using System.Diagnostics;
using Engine.Tests.Prefs;

namespace Engine.Tests.Files;

/// <summary>A small file system of its own, mounted for one test: the only honest way to fill a disk. Skips where mounting is not allowed.</summary>
public sealed class Tmpfs : IDisposable
{
    private const string Mount = "/bin/mount";
    private const string Unmount = "/bin/umount";

    private readonly TempFolder mountPoint = new();

    public Tmpfs(int kilobytes)
    {
        Skip.IfNot(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && File.Exists(Mount), "mounting a file system needs Linux and a privileged user");
        var mounted = Run(Mount, "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", mountPoint.Root);
        if (!mounted) mountPoint.Dispose();
        Skip.IfNot(mounted, "this machine does not allow mounting a tmpfs");
    }

    public string Root => mountPoint.Root;

    /// <summary>Fills the file system to its last byte with one file, answered so that deleting it frees the space again.</summary>
    public string Fill()
    {
        var filler = Path.Combine(Root, "filler");
        using var stream = new FileStream(filler, FileMode.CreateNew);
        var block = new byte[4096];
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException)
        {
        }
        // A partly written block may be left in the stream's buffer; the file keeps what fitted.
        try
        {
            stream.Flush();
        }
        catch (IOException)
        {
        }
        return filler;
    }

    public void Dispose()
    {
        Run(Unmount, Root);
        mountPoint.Dispose();
    }

    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
