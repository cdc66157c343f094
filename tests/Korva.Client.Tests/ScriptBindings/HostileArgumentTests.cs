using Korva.Client.Tests.UI;

namespace Korva.Client.Tests.ScriptBindings;

/// <summary>Every function of the UI service, given wrong arguments on the objects of a few gallery pages.</summary>
public sealed class HostileArgumentTests() : GalleryGame("Basics")
{
    [Theory]
    [InlineData("Basics")]
    [InlineData("Lists")]
    [InlineData("Pages")]
    [InlineData("Timeline")]
    [InlineData("Rewards")]
    public void WrongArgumentsAreRefusedAndTheGameGoesOn(string page) => Run($$"""
        local shown = loadstring({{Quoted(File.ReadAllText(Repository.Beside("Surface.lua")))}})()
        local sweep = loadstring({{Quoted(File.ReadAllText(Repository.Beside("Hostile.lua")))}}, "Hostile.lua")
        local function refresh()
            UIHelper.SetTimeScale(1)
            UIHelper.SetUIAttachAcitve(true)
            pcall(Gallery.Show, "{{page}}")
            wait()
        end
        local faults = sweep("UIHelper", shown.UIHelper, refresh, "")
        local skipped = {
            LuaHelper = "OpenURL DoPost DoPostNoEncry DoGetNoEncry",
            PlatformHelper = "quitGame RestartApp TuCao cdnUpdate JoinQQGroup Chat",
            ReportManager = "",
        }
        for class, skip in pairs(skipped) do
            for _, fault in ipairs(sweep(class, shown[class], refresh, skip)) do faults[#faults + 1] = fault end
        end
        UIHelper.SetTimeScale(1)
        for _, fault in ipairs(faults) do print(fault) end
        expect(faults, {})
        """);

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

    static string Quoted(string text) => "[==[" + text + "]==]";
}
