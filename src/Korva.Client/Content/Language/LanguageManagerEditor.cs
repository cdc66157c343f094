namespace Korva.Client.Content;

/// <summary>Looks texts up in the built-in tables, without any manager. A missing table gives null and is not logged.</summary>
public sealed class LanguageManagerEditor
{
    string m_curLanguage = Language.Default;
    LanguageTable? m_gameTable;
    LanguageTable? m_matchTable;

    public LanguageManagerEditor() => Init();

    /// <summary>Made on first use, once for each world.</summary>
    static LanguageManagerEditor instance => World.Service<LanguageManagerEditor>();

    public static LanguageManagerEditor Instance => instance;

    /// <summary>Takes up the language of the last run.</summary>
    public void Init()
    {
        LoadConfig();
        SetLanguage(m_curLanguage);
    }

    /// <inheritdoc cref="LanguageManager.LoadConfig"/>
    public void LoadConfig() => m_curLanguage = Preferences.GetString(Language.PreferenceKey, Language.Default);

    /// <inheritdoc cref="LanguageManager.SetLanguage"/>
    public void SetLanguage(string lang)
    {
        (m_curLanguage, bool asked) = Language.Take(lang, LoadLanguage);
        if (asked)
            SaveConfig();
    }

    public string GetCurrentLanguage() => m_curLanguage;

    /// <inheritdoc cref="LanguageManager.LoadLanguage"/>
    public bool LoadLanguage(string lang)
    {
        if (Language.Tables(lang, ReadLanguageTable) is not { } tables)
            return false;
        (m_gameTable, m_matchTable) = tables;
        return true;
    }

    public void SaveConfig() => Preferences.Set(Language.PreferenceKey, m_curLanguage);

    public string GetString(string strKey) => m_gameTable?.GetValue(strKey) ?? "";

    public string GetMatchString(string strKey) => m_matchTable?.GetValue(strKey) ?? "";

    public LanguageTable? ReadLanguageTable(string strName) => LanguageTable.Read(BuiltInResources.Load<TextFile>(strName)?.Text);
}
