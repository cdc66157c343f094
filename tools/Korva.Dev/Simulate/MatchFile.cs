using System.Text;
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
            string json = ReadText(path);
            MatchInput.Parse(json);
            return new MatchFile(path, json);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            string reason = error switch
            {
                _ when Directory.Exists(path) => "is a folder, not a file",
                FileNotFoundException or DirectoryNotFoundException => "no such file",
                _ => error.Message,
            };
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

    // The size is checked as the file is read, so that a device or a pipe that never ends is refused too.
    static string ReadText(string path)
    {
        using var file = File.OpenRead(path);
        using var content = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = file.Read(buffer)) > 0;)
        {
            if (content.Length + read > MatchInput.LargestBytes)
                throw new InvalidDataException(MatchInput.TooLarge);
            content.Write(buffer, 0, read);
        }

        content.Position = 0;
        using var text = new StreamReader(content, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }
}
