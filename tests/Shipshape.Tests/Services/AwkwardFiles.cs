using System.Runtime.InteropServices;

namespace Shipshape.Tests;

/// <summary>Things that can lie where the game expects a small file: a folder, a named pipe, an endless device.</summary>
internal static class AwkwardFiles
{
    public const string Folder = "a folder", Pipe = "a named pipe", Endless = "an endless file";

    public static TheoryData<string> All => [Folder, Pipe, Endless];

    /// <summary>
    /// Puts one in place. A pipe gets <paramref name="pipeContent"/> from a writer a moment later, so that a reader that
    /// wrongly waits on it goes on, with that content, in place of hanging the tests.
    /// </summary>
    public static void Make(string kind, string path, string pipeContent = "{}")
    {
        switch (kind)
        {
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case Endless:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Assert.Equal(0, MakeFifo(path, Convert.ToInt32("600", 8)));
                new Thread(() => Release(path, pipeContent)) { IsBackground = true }.Start();
                break;
        }
    }

    public static void Remove(string path)
    {
        if (Directory.Exists(path) && !File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint))
            Directory.Delete(path);
        else
            File.Delete(path);
    }

    private static void Release(string path, string content)
    {
        Thread.Sleep(3000);
        try
        {
            // Opened for reading too, a pipe does not wait for a reader to come.
            using var writer = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            writer.Write(System.Text.Encoding.UTF8.GetBytes(content));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The test is over and its folder gone.
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo(string path, int mode);
}
