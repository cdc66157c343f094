/*
 * Covers the small controls of the scene Controls: a bar that snaps to tenths, a name field with a
 * length limit, tabs, a dropdown, a chat and a strip that follows a target. Most tests act as the
 * player would, by pointer and keyboard; the rest set values on the controls directly to reach
 * cases a pointer cannot hit exactly.
 */
using Korva.Client.UI.Widgets;
using Korva.Platform.Gui;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class SmallControlTests() : GalleryGame("Controls")
{
    /// <summary>
    /// Values round to the nearest tenth, halves to the even one: 0.35 gives 0.4 but 0.25 gives
    /// 0.2. 0.34 repeats 0.3 and is not reported; 0.02 becomes 0.1 because zero is avoided, and the
    /// final 0 then changes nothing.
    /// </summary>
    [Fact]
    public void TheBarSnapsToTenthsReportsChangesOnlyAndAvoidsZero() => Run("""
        local note, calls = recorder()
        UIHelper.RegisterbpBarEvent(find("Snap/Bar"), note)
        for _, value in ipairs { 0.31, 0.34, 0.35, 0.25, 0.02, 0 } do UIHelper.SetScrollbarValue(find("Touchbar"), value) end
        expect(calls, { { 0.3 }, { 0.4 }, { 0.2 }, { 0.1 } })

        drag(User.PointOn(find("Snap/Bar"), 0.14, 0.5), User.PointOn(find("Snap/Bar"), 1, 0.5))
        expect(calls[#calls], { 1 })
        expect(find("Needle").Transform.LocalEuler.z, 90)
        """);

    [Fact]
    public void ASetValueShowsItsTenthAndAJumpRepeatsTheLastReport()
    {
        var bar = Find<BreakpointBar>("Snap/Bar");
        var said = new List<float>();
        bar.onBreakJump = said.Add;
        bar.setValue(0.83f);
        Assert.Equal(0.8f, Find<ScrollBar>("Snap/Bar").Value, 3);
        bar.breakJump();
        Assert.Equal([0.8f, 0.8f], said);
    }

    /// <summary>
    /// The limit is 16 with a Chinese character counted as 2, so eight of them fit, and one after
    /// 15 letters would make 17. The emoji is two UTF-16 units and must go as a whole, or half a
    /// pair would stay in the text.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmnop"), InlineData("一二三四五六七八九十", "一二三四五六七八")]
    [InlineData("abcdefghijklmno球", "abcdefghijklmno"), InlineData("abcdefghijklmn😀", "abcdefghijklmn")]
    public void ANameIsCutBetweenWholeCharacters(string typed, string kept) =>
        Run($"click('Fields/Name') typeText('{typed}') expect(get('Fields/Name', 'TextField').Text, '{kept}')");

    [Fact]
    public void TheEyeTheTiersTheDropdownAndTheChatAnswerThePointer()
    {
        Click("Fields/Eye");
        Assert.Equal("offside", Find<Label>("Password/Window/Text").Text);

        // League is visited twice: the second time Away must come on again by itself, as the
        // choice last made under it.
        foreach (var (tab, isAwayOn) in new[] { ("League", false), ("Away", true), ("Cup", false), ("League", true) })
        {
            Click($"Tabs/{tab}");
            Assert.Equal(isAwayOn, Find<Toggle>("Tabs/Away").IsOn);
        }

        Run("""
            drag(User.PointOn(find("Chat/Bar"), 0.5, 0.8), User.PointOn(find("Chat/Bar"), 0.5, 0))
            expect({ Gallery.Said, LuaHelper.Find("Unread") }, { "all read" })
            click("Menu/Kit")
            expect(Gallery.Said, "opened Kit")
            """);
        Assert.True(Find<CustomDropdown>("Menu/Kit").IsOpen);
    }

    [Fact]
    public void TheTiersHearTheirTogglesOnlyFromThePanelsFirstEnablingOn()
    {
        var panel = new SceneObject("Tiers");
        panel.SetActive(false);
        // With topCount at 2, toggles 0 and 1 form the upper tier and 2 and 3 the lower. The
        // script is disabled before the panel is activated, so that activation does not enable it.
        var tiers = panel.Add<MatchGroupScript>();
        (tiers.topCount, tiers.Enabled) = (2, false);
        var toggles = Enumerable.Range(0, 4).Select(i => new SceneObject($"Toggle{i}", panel).Add<Toggle>()).ToArray();
        panel.SetActive(true);

        // Chosen while the panel was never enabled: nothing is remembered.
        toggles[0].IsOn = true;
        toggles[3].IsOn = true;
        // Both go off so that setting toggle 0 on below is a change again.
        toggles[0].IsOn = toggles[3].IsOn = false;
        tiers.Enabled = true;
        toggles[0].IsOn = true;
        Assert.False(toggles[3].IsOn);

        toggles[3].IsOn = true;
        toggles[0].IsOn = toggles[3].IsOn = false;
        tiers.Enabled = false;
        tiers.Enabled = true;
        toggles[0].IsOn = true;
        // Toggle 3 was chosen after the first enabling, so it is remembered, even though the
        // script was disabled and enabled since.
        Assert.True(toggles[3].IsOn);
    }

    /// <summary>
    /// The strip moves to 450 - target, held between -1500 and 0: 1200 gives -750, while 200 would
    /// give 250 and 2350 would give -1900.
    /// </summary>
    [Theory, InlineData(200, 0), InlineData(1200, -750), InlineData(2350, -1500)]
    public void AFollowedTargetIsCentredWithinTheStripsEnds(float target, float strip)
    {
        // The animator would go on moving the ball away from the place set next.
        Find<Platform.Animation.Animator>("Strip/Ball").Enabled = false;
        Find("Strip/Ball").Transform.LocalPosition = new(target, 0, 0);
        Step();
        Assert.Equal(strip, Find("Strip").Transform.LocalPosition.X, 2);
    }
}
