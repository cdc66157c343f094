namespace Korva.Client.Tests.Surface;

/// <summary>
/// Reads the list of promised names: a type's full name at the start of a line (nested types after '+'), and its members
/// below it, indented. Blank lines and lines that begin with '#' are passed over.
/// </summary>
static class Promised
{
    public static IReadOnlyList<(string Type, IReadOnlyList<string> Members)> Read(string path)
    {
        var entries = new List<(string Type, IReadOnlyList<string> Members)>();
        List<string>? members = null;
        foreach (string line in File.ReadLines(path))
        {
            if (line.Trim() is "" or ['#', ..])
                continue;
            if (char.IsWhiteSpace(line[0]))
            {
                if (members == null)
                    throw new FormatException($"{path}: member '{line.Trim()}' stands before any type");
                members.Add(line.Trim());
                continue;
            }
            members = [];
            entries.Add((line.Trim(), members));
        }
        return entries;
    }
}
