namespace Korva.Client.Content;

/// <summary>What the language services share: the default language, where it is remembered and where its tables lie.</summary>
public static class Language
{
    /// <summary>The language of a first run, and the one that a language which cannot be loaded gives way to.</summary>
    public const string Default = "zh_cn";

    /// <summary>The preference that holds the chosen language's code as plain text.</summary>
    public const string PreferenceKey = "DefaultLanguage";

    public static string GameTable(string lang) => $"Localization/{lang}";

    public static string MatchTable(string lang) => $"Localization/match_{lang}";

    /// <summary>
    /// Loads <paramref name="lang"/>, or the default when it cannot be loaded: the language taken, and whether it was the one
    /// asked for, which is then remembered.
    /// </summary>
    public static (string taken, bool asked) Take(string lang, Func<string, bool> load)
    {
        if (load(lang))
            return (lang, true);
        load(Default);
        return (Default, false);
    }

    /// <summary>Both tables of a language, each read even when the other is missing, or none.</summary>
    public static (LanguageTable game, LanguageTable match)? Tables(string lang, Func<string, LanguageTable?> read) =>
        (read(GameTable(lang)), read(MatchTable(lang))) is ({ } game, { } match) ? (game, match) : null;
}
