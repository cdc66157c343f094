namespace Korva.Client.Content;

/// <summary>Looks texts up in the current language, whose tables are content.</summary>
public sealed class LanguageManager : Manager
{
    string m_curLanguage = Language.Default;
    LanguageTable? m_gameTable;
    LanguageTable? m_matchTable;

    /// <summary>A language that cannot be loaded gives way to the default, and is not remembered.</summary>
    public void SetLanguage(string lang)
    {
        (m_curLanguage, bool asked) = Language.Take(lang, LoadLanguage);
        if (asked)
            SaveConfig();
    }

    public string GetCurrentLanguage() => m_curLanguage;

    /// <summary>The language of the last run, or the default when none was remembered.</summary>
    public void LoadConfig() => m_curLanguage = Preferences.GetString(Language.PreferenceKey, Language.Default);

    /// <summary>The tables change as a pair, or not at all.</summary>
    public bool LoadLanguage(string lang)
    {
        if (Language.Tables(lang, ReadLanguageTable) is not { } tables)
            return false;
        (m_gameTable, m_matchTable) = tables;
        return true;
    }

    public void SaveConfig() => Preferences.Set(Language.PreferenceKey, m_curLanguage);

    /// <summary>A missing table is logged, and gives null, as does a text without lines.</summary>
    public LanguageTable? ReadLanguageTable(string strName) => LanguageTable.Read(DataManager.ReadText(strName));

    public string GetString(string strKey) => m_gameTable?.GetValue(strKey) ?? "";

    public string GetMatchString(string strKey) => m_matchTable?.GetValue(strKey) ?? "";

    protected override void OnCreate()
    {
        LoadConfig();
        SetLanguage(m_curLanguage);
    }
}
