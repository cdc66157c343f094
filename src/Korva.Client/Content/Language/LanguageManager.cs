namespace Korva.Client.Content;

/// <summary>Looks texts up in the current language, whose tables are content.</summary>
public sealed class LanguageManager : Manager
{
    readonly Language language = new(DataManager.ReadText);

    /// <inheritdoc cref="Language.SetLanguage"/>
    public void SetLanguage(string code) => language.SetLanguage(code);

    public string GetCurrentLanguage() => language.GetCurrentLanguage();

    public string GetString(string key) => language.GetString(key);

    public string GetMatchString(string key) => language.GetMatchString(key);

    public LanguageTable? ReadLanguageTable(string path) => language.ReadLanguageTable(path);

    protected override void OnCreate() => language.Init();
}
