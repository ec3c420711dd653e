using System.Text.Json;

namespace Engine;

/// <summary>
/// Preferences kept in a JSON file, loaded at construction. <see cref="Flush"/> writes only after a change and replaces
/// the file by rename, so a crash at any moment leaves the old or the new file. A damaged file is kept aside, never deleted;
/// a file that cannot be read, or is not a regular file, is left where it is and never written over.
/// </summary>
public sealed class FilePreferenceStore : PreferenceValues, IPreferenceStore
{
    /// <summary>Far above any real preference file; a longer one is damage.</summary>
    internal const int MaxFileBytes = 1 << 20;

    private readonly string path;
    private readonly Func<DateTime> now;
    private bool changed;
    private bool leftAlone;
    private string? lastFailure;

    public FilePreferenceStore(string path)
        : this(path, () => DateTime.Now)
    {
    }

    internal FilePreferenceStore(string path, Func<DateTime> now)
    {
        this.path = Path.GetFullPath(path);
        this.now = now;
        Load();
    }

    /// <summary>Whether preference files can be written in <paramref name="folder"/>, creating it when missing; otherwise <paramref name="reason"/> says why.</summary>
    public static bool CheckWritableFolder(string folder, out string reason)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-probe-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            reason = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            reason = e.Message;
            return false;
        }
    }

    /// <summary>Writes the file when something changed since the last attempt; a failure is logged and retried with the next change.</summary>
    public void Flush()
    {
        if (!changed || leftAlone) return;
        changed = false;
        var temporary = path + ".tmp";
        try
        {
            Replace(temporary, PreferenceFile.Write(values));
            lastFailure = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Discard(temporary);
            Report(e.Message);
        }
    }

    protected override void Changed() => changed = true;

    private void Load()
    {
        byte[]? content;
        try
        {
            content = RegularFile.Read(path, MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LeaveAlone(e.Message);
            return;
        }
        if (content == null) return;
        if (content.Length > MaxFileBytes)
            KeepAside($"it is longer than {MaxFileBytes} bytes");
        else
            Parse(content);
    }

    private void Parse(byte[] content)
    {
        try
        {
            foreach (var (key, value) in PreferenceFile.Read(content))
                values[key] = value;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            KeepAside(e.Message);
        }
    }

    // Unreadable is not damage: the player's settings come back once the file can be read again, so it must outlive this run.
    private void LeaveAlone(string reason)
    {
        leftAlone = true;
        Debug.LogWarning($"Preferences file {path} cannot be read ({reason}); started with defaults and will not write over it.");
    }

    private void KeepAside(string damage)
    {
        var aside = AsideName();
        try
        {
            File.Move(path, aside);
            Debug.LogWarning($"Preferences file {path} is damaged ({damage}); kept it as {aside} and started with defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Preferences file {path} is damaged ({damage}) and could not be kept aside ({e.Message}); started with defaults.");
        }
    }

    private string AsideName()
    {
        var stem = $"{path}.damaged-{now():yyyyMMdd-HHmmss}";
        var name = stem;
        for (var n = 2; File.Exists(name); n++) name = $"{stem}-{n}";
        return name;
    }

    private void Replace(string temporary, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    private void Report(string failure)
    {
        if (failure == lastFailure) return;
        lastFailure = failure;
        Debug.LogError($"Could not save preferences to {path}: {failure}. They stay in memory and are written with the next change.");
    }

    private static void Discard(string temporary)
    {
        // A half-written file would only take space on a full disk; the failure itself is already being reported.
        try
        {
            File.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
