using System.Runtime.InteropServices;

namespace Shipshape.Desktop;

/// <summary>
/// Keeps the terminal quiet while a native library that writes its complaints there is at work, such as the sound
/// system of a machine without a sound card. The game says in its own log what came of it.
/// </summary>
internal sealed partial class QuietTerminal : IDisposable
{
    private const int StandardError = 2, WriteOnly = 1;

    private readonly int saved = -1;

    public QuietTerminal()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return;
        Console.Error.Flush();
        int nowhere = Open("/dev/null", WriteOnly);
        if (nowhere < 0)
            return;
        saved = Duplicate(StandardError);
        if (saved >= 0)
            _ = DuplicateTo(nowhere, StandardError);
        _ = Close(nowhere);
    }

    public void Dispose()
    {
        if (saved < 0)
            return;
        _ = DuplicateTo(saved, StandardError);
        _ = Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateTo(int descriptor, int into);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
