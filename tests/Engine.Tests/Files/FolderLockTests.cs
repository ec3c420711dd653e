/*
 * Checks that FolderLock.TryTake gives a lock file to one taker at a time and refuses a path that
 * is a symbolic link. A refusal is a null result, with a flag telling whether another taker holds
 * the lock and a reason in words.
 */
using Engine.Files;
using Engine.Tests.Prefs;

namespace Engine.Tests.Files;

public sealed class FolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_lock_is_held_by_one_taker_until_it_is_released()
    {
        var path = folder.File("game.lock");

        using (var first = FolderLock.TryTake(path, out _, out _))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(path, out var heldElsewhere, out var reason));
            Assert.True(heldElsewhere, reason);
        }

        // The using block has disposed the first lock by now, so this succeeds only if disposal
        // releases it.
        using var again = FolderLock.TryTake(path, out _, out var failure);
        Assert.True(again != null, failure);
    }

    [Fact]
    public void A_lock_file_that_is_a_link_is_refused_and_nothing_is_made_at_its_target()
    {
        var target = Path.Combine(Path.GetTempPath(), $"lock-target-{Guid.NewGuid():N}");
        var path = folder.File("game.lock");
        // The target does not exist, so an open that followed the link could create it; the last
        // assertion would catch that.
        File.CreateSymbolicLink(path, target);

        Assert.Null(FolderLock.TryTake(path, out var heldElsewhere, out var reason));

        Assert.False(heldElsewhere);
        Assert.Contains("link", reason);
        Assert.False(File.Exists(target));
    }
}
