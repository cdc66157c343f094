/*
 * Loads language tables through the language manager and through its editor counterpart, and
 * checks parsing, fallback and the stored choice. The same five tables are laid under two folders,
 * one for each reader. The single test is a sequence: the editor at the end depends on the
 * language the manager stored before it.
 */
namespace Korva.Client.Tests.Content;

public sealed class LanguageTests() : TestGame(new() { Overlay = Tables("Localization/").Concat(Tables("Resources/Localization/")).ToDictionary() })
{
    // In the en table a # line is skipped, the first of two equal keys wins, and a line with two
    // separators yields nothing. French lacks its match table on purpose.
    static IEnumerable<KeyValuePair<string, string>> Tables(string folder) => new Dictionary<string, string>
    {
        ["zh_cn.txt"] = "hi==你好",
        ["match_zh_cn.txt"] = "# none",
        ["en.txt"] = "#hi==no\r\nhi==[ff0000]Hello[-]\\nthere\r\nhi==again\nbad==a==b",
        ["match_en.txt"] = "goal==Goal",
        ["fr.txt"] = "hi==Salut",
    }.Select(file => KeyValuePair.Create(folder + file.Key, file.Value));

    [Fact]
    public void ALanguageNeedsBothItsTablesAndIsRemembered()
    {
        var manager = AppFacade.Instance.AddManager<LanguageManager>();
        Assert.Equal(("zh_cn", "你好", ""), (manager.GetCurrentLanguage(), manager.GetString("hi"), manager.GetMatchString("goal")));
        manager.SetLanguage("en");
        Assert.Equal(("<color=#ff0000>Hello</color>\nthere", "", "Goal"), (manager.GetString("hi"), manager.GetString("bad"), manager.GetMatchString("goal")));

        // The failed switch falls back to zh_cn but leaves the stored choice at en, which the
        // editor picks up next.
        manager.SetLanguage("fr");
        Assert.Equal(("zh_cn", "你好", "en"), (manager.GetCurrentLanguage(), manager.GetString("hi"), Preferences.GetString("DefaultLanguage")));
        Assert.Contains("Read Table Error ,No This Table: Localization/match_fr", Assert.Single(TakeErrors()));

        // The built-in tables, read without a manager, take up the language remembered.
        var editor = new LanguageManagerEditor();
        Assert.Equal(("en", "Goal"), (editor.GetCurrentLanguage(), editor.GetMatchString("goal")));
        editor.SetLanguage("fr");
        Assert.Equal("zh_cn", editor.GetCurrentLanguage());
        Assert.Empty(TakeErrors());
    }
}
