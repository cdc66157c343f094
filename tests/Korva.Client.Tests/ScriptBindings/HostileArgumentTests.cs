/*
 * Calls the script-facing functions with wrong arguments and expects a refusal, not a broken game.
 * Sweep builds one Lua chunk from two scripts beside the tests: Surface.lua returns the member
 * names by class, and Hostile.lua returns the function that tries them and lists the faults. It
 * runs once for each gallery page with that page's objects, and once bare, without any. A separate
 * test asks the list functions for absurd lengths.
 */
using Korva.Client.Tests.UI;

namespace Korva.Client.Tests.ScriptBindings;

/// <summary>The functions of the game's classes and the members of the platform's, given wrong arguments on every gallery page.</summary>
public sealed class HostileArgumentTests() : GalleryGame("Basics")
{
    [Theory]
    [MemberData(nameof(Pages))]
    public void WrongArgumentsOnAPagesObjectsAreRefusedAndTheGameGoesOn(string page) => Sweep(page, bare: false);

    /// <summary>
    /// One page is enough here, since these calls are given none of its objects.
    /// </summary>
    [Fact]
    public void WrongArgumentsWithoutAnObjectAreRefusedAndTheGameGoesOn() => Sweep("Basics", bare: true);

    /// <summary>Every page of the gallery, by the name of its template.</summary>
    public static TheoryData<string> Pages() => new(Directory
        .GetFiles(Path.Combine(Folder, "Prefabs", "UI", "Gallery"), "*" + Templates)
        .Select(path => Path.GetFileName(path)[..^Templates.Length])
        .Order());

    /// <summary>
    /// The ending that marks a page's template. Cut off the file name, it leaves the name
    /// Gallery.Show takes: Basics.template.json gives Basics.
    /// </summary>
    const string Templates = ".template.json";

    /// <summary>
    /// A call may stop time, detach the interface or spoil the page, so refresh undoes all three
    /// and waits a moment. The class table holds a name, the members to skip, separated by spaces,
    /// and an object where the functions need one. Faults are gathered over all classes and printed
    /// before the check, so one run shows them all. The last sweep, over the page's own objects, is
    /// left out when bare.
    /// </summary>
    void Sweep(string page, bool bare) => Run($$"""
        local shown = loadstring({{Quoted(File.ReadAllText(Repository.Beside("Surface.lua")))}})()
        local sweep = loadstring({{Quoted(File.ReadAllText(Repository.Beside("Hostile.lua")))}}, "Hostile.lua")
        Gallery.Show("{{page}}")
        local function refresh()
            UIHelper.SetTimeScale(1)
            UIHelper.SetUIAttachAcitve(true)
            pcall(Gallery.Show, "{{page}}")
            wait()
        end
        local managers = Engine.Application.GetManager
        -- What is left out would end the game, leave the gallery or reach the network.
        local classes = {
            { "UIHelper", "" },
            { "LuaHelper", "OpenURL DoPost DoPostNoEncry DoGetNoEncry" },
            { "PlatformHelper", "quitGame RestartApp TuCao cdnUpdate JoinQQGroup Chat" },
            { "ReportManager", "" },
            { "SDKManager", "InitFailedExit" },
            { "FPS", "" },
            { "ResourceManager", "LoadLevel LoadLevelAsync", managers(ResourceManager) },
            { "LuaManager", "Close", managers(LuaManager) },
            { "DestroyWndData", "", DestroyWndData.New() },
        }
        local faults, bare = {}, {{(bare ? "true" : "false")}}
        local function add(found) for _, fault in ipairs(found) do faults[#faults + 1] = fault end end
        for _, class in ipairs(classes) do
            local name, skip, self = unpack(class)
            add(sweep { class = name, names = shown[name], refresh = refresh, page = "{{page}}", skip = skip, bare = bare, self = self })
        end
        if not bare then add(sweep { refresh = refresh, page = "{{page}}" }) end
        UIHelper.SetTimeScale(1)
        for _, fault in ipairs(faults) do print(fault) end
        expect(faults, {})
        """);

    /// <summary>
    /// The limit is 100000 entries. Most calls ask for 2^31 - 1, the largest int, so a list built
    /// before the check would exhaust memory; the sections are passed as a real table and exceed
    /// the limit by just one. A large negative count must be refused with the same message. The
    /// calls are grouped by page because find needs the page that holds the view, and the order in
    /// which pairs visits the pages does not matter.
    /// </summary>
    [Fact]
    public void NoListIsMadeLongerThanAScreenCouldWant() => Run("""
        local huge = 2 ^ 31 - 1
        local calls = {
            Lists = {
                function() UIHelper.InitScrollViewEx(find("Ranking/View"), huge, nil) end,
                function() UIHelper.SetCountScrollViewEx(find("Ranking/View"), huge, true) end,
                function() UIHelper.InitGridScrollViewEx(find("Grid/View"), huge, nil) end,
                function() UIHelper.SetCountGridScrollViewEx(find("Grid/View"), 1e9, false) end,
                function() UIHelper.InitSuperGridViewBuild(find("Stars/View"), huge, nil, nil) end,
            },
            Pages = {
                function() UIHelper.ResetPageViewEvent(find("Loop/View"), huge, true) end,
                function() UIHelper.RefreshPageView(find("Many/View"), huge) end,
                function() UIHelper.InitScrollTabBarEx(find("Many/Dots"), huge, 0) end,
                function() UIHelper.SetNestControlerValue(find("Nest/View"), huge, 0) end,
            },
            Scrollers = {
                function() UIHelper.RestMultiScrollCount(find("Multi/View"), huge) end,
                function() UIHelper.RestMultiScrollCount2(find("Multi/View"), -huge, true) end,
                function()
                    local sections = {}
                    for i = 1, 100001 do sections[i] = 0 end
                    UIHelper.ResetListData(find("Sections/View"), sections, true)
                end,
            },
            Pulling = { function() UIHelper.PullRefreshList(find("News/View"), huge) end },
            Strips = { function() UIHelper.HorizontalGallerySetHideCount(find("Focus/View"), huge, huge) end },
        }
        for page, tries in pairs(calls) do
            Gallery.Show(page)
            wait(2)
            for _, try in ipairs(tries) do expectError("at most 100000 entries", try) end
        end
        """);

    /// <summary>
    /// A long bracket carries quotes, backslashes and line breaks into the chunk unescaped. The two
    /// equals signs let the text contain ]] but not the closing sequence itself.
    /// </summary>
    static string Quoted(string text) => "[==[" + text + "]==]";
}
