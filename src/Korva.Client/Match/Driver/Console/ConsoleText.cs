namespace Korva.Display;

/// <summary>How the console writes skills ("20001-3,20002-1") and a strategy ("2,1,1,2") in its text fields.</summary>
static class ConsoleText
{
    public static string Of(Dictionary<string, int>? skills) => string.Join(',', skills?.Select(skill => $"{skill.Key}-{skill.Value}") ?? []);

    public static string Of(List<int>? strategy) => string.Join(',', strategy ?? []);

    /// <summary>Entries of another form are passed over.</summary>
    /// <exception cref="FormatException">A level is no whole number, or a skill stands twice.</exception>
    public static Dictionary<string, int> ToSkills(string text)
    {
        var skills = new Dictionary<string, int>();
        foreach (string entry in text.Split(','))
        {
            if (entry.Split('-') is [var id, var level] && !skills.TryAdd(id, int.Parse(level)))
                throw new FormatException($"The skill {id} stands twice.");
        }
        return skills;
    }

    public static List<int> ToStrategy(string text) => text.Split(',') is { Length: 4 } choices ? [.. choices.Select(int.Parse)] : [2, 2, 2, 2];
}
