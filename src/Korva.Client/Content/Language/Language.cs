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
}
