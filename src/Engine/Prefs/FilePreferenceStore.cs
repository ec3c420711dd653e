using System.Text.Json;
using Engine.Files;
using Engine.Logging;

namespace Engine.Prefs;

/// <summary>
/// Preferences kept in a JSON file, loaded at construction. <see cref="Flush"/> writes only after a change, through a <see cref="DurableFile"/>,
/// so a crash at any moment leaves the old or the new file and a failed write is retried. A damaged file is kept aside, never deleted;
/// a file that cannot be read, or is not a regular file, is left where it is and never written over.
/// </summary>
public sealed class FilePreferenceStore : PreferenceValues, IPreferenceStore
{
    /// <summary>Far above any real preference file; a longer one is damage.</summary>
    internal const int MaxFileBytes = 1 << 20;

    // A killed writer's temporary file is stale long before this; a younger one may belong to a write still going on.
    private static readonly TimeSpan leftoverAge = TimeSpan.FromMinutes(1);

    private readonly string path;
    private readonly Func<DateTime> now;
    private readonly DurableFile file;
    private bool leftAlone;

    public FilePreferenceStore(string path)
        : this(path, () => DateTime.Now)
    {
    }

    internal FilePreferenceStore(string path, Func<DateTime> now)
    {
        this.path = Path.GetFullPath(path);
        this.now = now;
        file = new DurableFile(this.path, "preferences");
        Load();
        AtomicFile.RemoveLeftovers(this.path, leftoverAge);
    }

    /// <summary>Whether preference files can be written in <paramref name="folder"/>, creating it when missing; otherwise <paramref name="reason"/> says why.</summary>
    public static bool CheckWritableFolder(string folder, out string reason)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-probe-{Guid.NewGuid():N}");
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None).Dispose();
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

    /// <summary>Writes the file now when something changed since the last successful write; a failure is logged and stays pending.</summary>
    public void Flush()
    {
        if (!leftAlone) file.Save(Content);
    }

    /// <summary>Like <see cref="Flush"/>, but after a failed write waits out the retry pause; for the end of every frame.</summary>
    public void FlushWhenDue()
    {
        if (!leftAlone) file.SaveWhenDue(Content);
    }

    protected override void Changed() => file.MarkChanged();

    private byte[] Content() => PreferenceFile.Write(values);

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
        var stem = FormattableString.Invariant($"{path}.damaged-{now():yyyyMMdd-HHmmss}");
        var name = stem;
        for (var n = 2; File.Exists(name); n++) name = $"{stem}-{n}";
        return name;
    }
}
