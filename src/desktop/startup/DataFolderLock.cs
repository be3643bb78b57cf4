/*
 * Claims the data folder in two steps: first it proves that the folder can be made and written to,
 * then it holds a file open in it. The claim lasts as long as the returned stream, so the caller
 * must keep that until the game ends.
 */
namespace Rivetmoor.Desktop;

/// <summary>Keeps a second game from the same saves. The system drops the lock with the process, however that ends.</summary>
internal static class DataFolderLock
{
    public static IDisposable Take(DataFolder data)
    {
        try
        {
            Directory.CreateDirectory(data.Root);
            File.Create(data.PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return Lock(data);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"Cannot write to '{data.Root}'. Check its permissions, or name another folder with --data.");
        }
    }

    private static FileStream Lock(DataFolder data)
    {
        try
        {
            // The open handle is the lock, not the file's existence, so a running.lock left on
            // disk blocks nobody.
            return new FileStream(data.PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Rivetmoor is already running on '{data.Root}'. Close it, or name another folder with --data.");
        }
    }
}
