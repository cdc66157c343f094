using Korva.Client.Tests.UI;

namespace Korva.Client.Tests.ScriptBindings;

/// <summary>Every function of the UI service, given wrong arguments on the objects of a few gallery pages.</summary>
public sealed class HostileArgumentTests() : GalleryGame("Basics")
{
    [Theory]
    [InlineData("Basics")]
    [InlineData("Lists")]
    [InlineData("Carousels")]
    [InlineData("Rewards")]
    [InlineData("Motion")]
    [InlineData("Timeline")]
    [InlineData("Pages")]
    [InlineData("Pulling")]
    [InlineData("Scrollers")]
    public void WrongArgumentsAreRefusedAndTheGameGoesOn(string page) => Run($$"""
        local shown = loadstring({{Quoted(File.ReadAllText(Repository.Beside("Surface.lua")))}})()
        local sweep = loadstring({{Quoted(File.ReadAllText(Repository.Beside("Hostile.lua")))}}, "Hostile.lua")
        pcall(Gallery.Show, "{{page}}")
        wait(2)
        local faults = sweep("UIHelper", shown.UIHelper)
        for _, fault in ipairs(sweep("LuaHelper", shown.LuaHelper, "OpenURL DoPost DoPostNoEncry DoGetNoEncry")) do faults[#faults + 1] = fault end
        for _, fault in ipairs(sweep("PlatformHelper", shown.PlatformHelper, "quitGame RestartApp TuCao cdnUpdate JoinQQGroup Chat")) do faults[#faults + 1] = fault end
        for _, fault in ipairs(sweep("ReportManager", shown.ReportManager)) do faults[#faults + 1] = fault end
        UIHelper.SetTimeScale(1)
        for _, fault in ipairs(faults) do print(fault) end
        expect(faults, {})
        """);

    static string Quoted(string text) => "[==[" + text + "]==]";
}
