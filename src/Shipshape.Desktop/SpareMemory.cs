using System.Runtime.InteropServices;

namespace Shipshape.Desktop;

/// <summary>
/// Keeps the game's memory to what it uses. Making the sounds and rasterising on many threads leave scraps behind,
/// on the managed heap and in the C allocator, so without this the game grows with every level played.
/// </summary>
public static partial class SpareMemory
{
    /// <summary>Blocks from this size up, such as a sprite's pixels, are mapped on their own and go back when freed.</summary>
    private const int OwnMappingBytes = 128 << 10;

    /// <summary>Each pool of the C allocator keeps what its threads freed; a few serve the rasterising threads well enough.</summary>
    private const int Pools = 2;

    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Starts the game's preparations (see <see cref="ShipshapeGame.Prepare"/>), and once they are done gives back what making them left over.</summary>
    public static Task Prepare(Task shown)
    {
        Settle();
        return ShipshapeGame.Prepare(shown).ContinueWith(_ => HandBack(), TaskScheduler.Default);
    }

    /// <summary>
    /// Gives freed memory back to the system, after much was made and thrown away. The managed heap is packed too,
    /// as its large blocks (a sound's samples, a scratch layer's mask) are otherwise never moved together; the pause,
    /// 5 to 20 ms, falls between a level and the next screen.
    /// </summary>
    public static void HandBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        CallC(() => malloc_trim(0));
    }

    /// <summary>Set before the threads that rasterise start, as the allocator reads it when it makes a pool.</summary>
    private static void Settle()
    {
        CallC(() => mallopt(MmapThreshold, OwnMappingBytes));
        CallC(() => mallopt(ArenaMax, Pools));
    }

    private static void CallC(Func<int> call)
    {
        if (isMissing)
            return;
        try
        {
            _ = call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one: it keeps what it keeps.
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
