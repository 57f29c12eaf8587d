using System.Runtime.InteropServices;

namespace Shipshape.Desktop;

/// <summary>
/// Gives freed native memory back to the system. Rasterising on many threads leaves the C allocator holding on to
/// what a level's pictures used, so without this the game grows with every level played.
/// </summary>
internal static partial class SpareMemory
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    public static void HandBack()
    {
        if (isMissing)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one: it keeps what it keeps.
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
