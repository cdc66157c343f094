namespace Korva.Client.Content;

/// <summary>Looks texts up in the current language, whose tables are content.</summary>
public sealed class LanguageManager : Manager
{
    readonly Language language = new(DataManager.ReadText);

    string m_curLanguage => language.GetCurrentLanguage();

    LanguageTable? m_gameTable => language.Tables.Game;

    LanguageTable? m_matchTable => language.Tables.Match;

    /// <inheritdoc cref="Language.SetLanguage"/>
    public void SetLanguage(string code) => language.SetLanguage(code);

    public string GetCurrentLanguage() => m_curLanguage;

    /// <inheritdoc cref="Language.LoadConfig"/>
    public void LoadConfig() => language.LoadConfig();

    public void SaveConfig() => language.SaveConfig();

    /// <inheritdoc cref="Language.LoadLanguage"/>
    public bool LoadLanguage(string code) => language.LoadLanguage(code);

    public string GetString(string strKey) => m_gameTable?.GetValue(strKey) ?? "";

    public string GetMatchString(string strKey) => m_matchTable?.GetValue(strKey) ?? "";

    /// <summary>A missing table is logged, and gives null.</summary>
    public LanguageTable? ReadLanguageTable(string path) => language.ReadLanguageTable(path);

    protected override void OnCreate() => language.Init();
}
