namespace Korva.Client.Content;

/// <summary>The chosen language and its two tables, wherever their texts come from.</summary>
public class Language(Func<string, string?> readText)
{
    public const string Default = "zh_cn";
    const string PreferenceKey = "DefaultLanguage";

    string m_curLanguage = Default;
    LanguageTable? m_gameTable, m_matchTable;

    /// <summary>Takes up the language of the last run.</summary>
    public void Init()
    {
        LoadConfig();
        SetLanguage(m_curLanguage);
    }

    /// <summary>The language of the last run, or the default when none was remembered.</summary>
    public void LoadConfig() => m_curLanguage = Preferences.GetString(PreferenceKey, Default);

    public void SaveConfig() => Preferences.Set(PreferenceKey, m_curLanguage);

    /// <summary>A language that cannot be loaded gives way to the default, and is not remembered.</summary>
    public void SetLanguage(string code)
    {
        if (LoadLanguage(code))
        {
            m_curLanguage = code;
            SaveConfig();
            return;
        }
        LoadLanguage(Default);
        m_curLanguage = Default;
    }

    public string GetCurrentLanguage() => m_curLanguage;

    public string GetString(string strKey) => m_gameTable?.GetValue(strKey) ?? "";

    public string GetMatchString(string strKey) => m_matchTable?.GetValue(strKey) ?? "";

    public LanguageTable? ReadLanguageTable(string path) => LanguageTable.Read(readText(path));

    /// <summary>The tables change as a pair, or not at all.</summary>
    public bool LoadLanguage(string code)
    {
        if ((ReadLanguageTable($"Localization/{code}"), ReadLanguageTable($"Localization/match_{code}")) is not ({ } game, { } match))
            return false;
        (m_gameTable, m_matchTable) = (game, match);
        return true;
    }

    /// <summary>The tables now in use, for the services that front this one.</summary>
    internal (LanguageTable? Game, LanguageTable? Match) Tables => (m_gameTable, m_matchTable);
}
