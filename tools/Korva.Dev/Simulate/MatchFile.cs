using Korva.Engine;
using Korva.Platform;
using Korva.Share;

namespace Korva.Dev.Simulate;

/// <summary>A match description on disk, known to be playable.</summary>
sealed record MatchFile(string Path, string Json)
{
    /// <exception cref="BadInputException">Its message names the file and what is wrong with it.</exception>
    public static MatchFile Read(string path)
    {
        try
        {
            string json = File.ReadAllText(path);
            MatchInput.Parse(json);
            return new MatchFile(path, json);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            string reason = error is FileNotFoundException or DirectoryNotFoundException ? "no such file" : error.Message;
            throw new BadInputException($"{path}: {reason}", error);
        }
    }

    /// <summary>A fresh description, with <paramref name="seed"/> in place of its own. A tutorial keeps its guide's.</summary>
    public MatchData Describe(int? seed = null)
    {
        var description = MatchInput.Parse(Json);
        description.randSeed = seed ?? description.randSeed;
        MatchInput.ApplyGuide(description);
        return description;
    }
}
