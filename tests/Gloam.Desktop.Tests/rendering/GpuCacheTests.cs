/*
 * Checks when GpuCache disposes of its copies. Memory streams stand for GPU objects, since CanRead
 * turns false once a stream is disposed, and the local Draw plays a picture by asking for one copy
 * and then freeing what is unused.
 */
using System.Runtime.CompilerServices;

namespace Gloam.Desktop.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void Copies_are_freed_when_their_original_is_gone_or_idle_and_kept_while_in_use()
    {
        using var cache = new GpuCache<object, MemoryStream>(idleLimit: 5);
        var (used, idle) = (new object(), new object());
        var usedCopy = cache.Add(used, new MemoryStream());
        var idleCopy = cache.Add(idle, new MemoryStream());
        var orphan = AddOrphan(cache);

        // The orphan's key has no reference left, so collecting it is what lets the cache free
        // that copy before the idle limit.
        GC.Collect();
        Draw(pictures: 2);
        Assert.Equal((true, true, false), (usedCopy.CanRead, idleCopy.CanRead, orphan.CanRead));

        // Makes seven pictures without a use of the idle copy, which is past the limit of 5.
        Draw(pictures: 5);
        Assert.Equal((true, false), (usedCopy.CanRead, idleCopy.CanRead));
        Assert.False(cache.TryGet(idle, out _));

        var replaced = cache.Add(idle, new MemoryStream());
        Draw(pictures: 2);
        // Two idle pictures are within the limit, so it is this call that frees the copy.
        cache.KeepOnlyLast(pictures: 1);
        Assert.Equal((true, false), (usedCopy.CanRead, replaced.CanRead));

        void Draw(int pictures)
        {
            for (var picture = 0; picture < pictures; picture++)
            {
                Assert.True(cache.TryGet(used, out _));
                cache.FreeUnused();
            }
        }
    }

    /// <summary>
    /// Inlined, the key could stay alive in the test's own frame and survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static MemoryStream AddOrphan(GpuCache<object, MemoryStream> cache) =>
        cache.Add(new object(), new MemoryStream());
}
