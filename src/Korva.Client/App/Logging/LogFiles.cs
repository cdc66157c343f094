namespace Korva.Client.App;

/// <summary>The log files of past runs, of which the newest few are kept.</summary>
public static class LogFiles
{
    const string Prefix = "log_", Extension = ".log";

    /// <summary>The path of this run's file in <paramref name="folder"/>; its name, a time, sorts after those of earlier runs.</summary>
    public static string Next(string folder) => $"{folder}/{Prefix}{LogProcessor.GetDatePrefix()}{Extension}";

    /// <summary>Deletes the oldest files of earlier runs, so that with this run's there are at most <paramref name="most"/>.</summary>
    public static void Prune(string folder, int most)
    {
        if (!Directory.Exists(folder))
            return;
        var earlier = Directory.GetFiles(folder, $"{Prefix}*{Extension}").Order(StringComparer.Ordinal).ToList();
        foreach (string path in earlier.Take(earlier.Count - (most - 1)))
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception error) when (Checks.IsFileFailure(error))
            {
                Platform.Log.Warning($"An old log file cannot be deleted: {error.Message}");
            }
        }
    }
}
