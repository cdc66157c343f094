namespace Korva.Platform.Desktop;

/// <summary>Marks a folder as in use by one run of the program, until it is disposed or the run ends, however it ends.</summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    /// <summary>How long a run waits for another one that is ending.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2), Pause = TimeSpan.FromMilliseconds(100);

    readonly FileStream? file;

    FolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Null when another run still holds the folder after a short wait. A folder in which the lock cannot even be made cannot be
    /// written either, so there is nothing that two runs could spoil: it is taken without one.
    /// </summary>
    public static FolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); ; Thread.Sleep(Pause))
        {
            try
            {
                // The system lets go of the lock when the process ends, so a run that was killed leaves none behind.
                return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
            }
            catch (IOException) when (File.Exists(path))
            {
                if (waited.Elapsed > Patience)
                    return null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return new(null);
            }
        }
    }

    public void Dispose() => file?.Dispose();
}
