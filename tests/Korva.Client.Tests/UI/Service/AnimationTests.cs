/*
 * Runs Lua against the gallery's Motion page and compares positions, scales and recorded callbacks
 * after a counted number of frames. xUnit builds the class anew for each test, so the page starts
 * afresh each time. The expected numbers rest on frames of 1/30 second: three of them move the
 * ball a tenth of its 400 units, from -200 to -160.
 */
using Korva.Client.UI.Custom;

namespace Korva.Client.Tests.UI.Service;

/// <summary>
/// Starting Kick at 0.25 puts the ball at -100, and three frames add 40 to give -60. At speed 2 the
/// same frames add 80, from -200 to -120.
/// </summary>
public sealed class AnimationTests() : GalleryGame("Motion", draws: true)
{
    /// <summary>"Kick" takes the ball from -200 to 200 in a second.</summary>
    [Theory]
    [InlineData("PlayAnimationByName(lane, 'Kick')", -160)]
    [InlineData("PlayAnimationInTime(lane, 'Kick', 0.25)", -60)]
    [InlineData("SkipAnimationByName(lane, 'Kick')", 200)]
    [InlineData("SetAnimTime(lane, 'Kick', 0.25)", -60)]
    [InlineData("CrossFadeAnimationByName(lane, 'Kick', 0)", -160)]
    [InlineData("PlayAnimFrom(lane, 'Kick', 0.9) UIHelper.AnimatorReplay(lane, 0.25)", -60)]
    [InlineData("PlayAnimFrom(lane, 'Kick', 0.9) UIHelper.AnimatorReplay(lane)", -160)]
    [InlineData("AnimatorReplayByName(lane, 'Kick') UIHelper.SetAnimSpeed(lane.Parent, 2)", -120)]
    [InlineData("PlayAnimationByName(lane, 'Kick') UIHelper.SkipEffect(lane.Parent)", 200)]
    public void AStatePlaysFromWhereAndAsFastAsAsked(string play, int xAfterThreeFrames) => Run($$"""
        local lane = find("Lane")
        UIHelper.{{play}}
        wait(3)
        expect({ find("Lane/Ball").Transform.LocalPosition.x, UIHelper.CheckAnimState(lane, "Kick") }, { {{xAfterThreeFrames}}, true }, 0.1)
        """);

    /// <summary>
    /// SetAnimEndEvent takes the place of the SetAnimationOnHide handler, so "replaced" must not be
    /// heard. Leave switches off the lane itself and not its parent.
    /// </summary>
    [Fact]
    public void AClipsEventsReachTheScript() => Run("""
        local lane, heard = find("Lane"), ""
        local function note(word) return function() heard = heard .. word end end
        UIHelper.SetAnimationNodeAction2(lane, note("second "))
        UIHelper.SetAnimationOnHide(lane, note("replaced"))
        UIHelper.SetAnimEndEvent(lane, note("hidden"))
        UIHelper.PlayAnimationByName(lane, "Kick")
        waitSeconds(0.7)
        expect({ Gallery.Said, UIHelper.GetCurrentAnimatorStateInfo(get(lane, "Animator"), 0) }, { "half way", 0.7 })
        UIHelper.PlayAnimationByName(lane, "Rest")
        UIHelper.PlayAnimationLegacy(find("Lane/Ball"), "Hop")
        wait(6)
        expect(find("Lane/Ball").Transform.LocalPosition.y, 50, 0.1)
        UIHelper.PlayAnimationByTrigger(lane, "Leave")
        waitSeconds(0.4)
        expect({ heard, lane.IsSwitchedOn, lane.Parent.IsActive }, { "second hidden", false, true })
        """);

    /// <summary>
    /// Nothing fires until Kick plays. Step c is due at 0.1 but is added while a runs at 0.3, so it
    /// comes after b, which was queued earlier for 0.6. It then clears the sequence before
    /// "dropped" has its turn, and the two steps it adds at 0.9 still fire, in the order they were
    /// added.
    /// </summary>
    [Fact]
    public void StepsFireInOrderAndMayRewriteTheirOwnSequence() => Run("""
        local lane, heard = LuaHelper.CreatClone(find("Lane"), find("States")), {}
        local function step(time, name, andThen)
            UIHelper.AddAnimatorSequence(lane, "Kick", time, function()
                heard[#heard + 1] = name
                if andThen then andThen() end
            end)
        end
        step(0.3, "a", function() step(0.1, "c", function()
            UIHelper.ClearAnimatorSequence(lane)
            step(0.9, "d")
            step(0.9, "e")
        end) step(0, "dropped") end)
        step(0.6, "b")
        waitSeconds(0.5)
        expect(heard, {})
        UIHelper.PlayAnimationByName(lane, "Kick")
        waitSeconds(0.5)
        expect(heard, { "a" })
        waitSeconds(0.6)
        expect(heard, { "a", "b", "c", "d", "e" })
        """);

    /// <summary>
    /// The heights are those of the three items at the moment the first one arrives at -10. With
    /// All the others arrive with it; in the other two modes they are still at -90 and -70.
    /// </summary>
    [Theory]
    [InlineData(UIMoveAnimation.PlayMode.All, "-10, -10, -10")]
    [InlineData(UIMoveAnimation.PlayMode.OneByOne, "-10, -90, -70")]
    [InlineData(UIMoveAnimation.PlayMode.Delay, "-10, -90, -70")]
    public void ItemsEnterTogetherOrInTurnEachTimeTheyAreShown(UIMoveAnimation.PlayMode mode, string heights)
    {
        // Both fields are set before the script hides and shows the entrance, since showing it is
        // what starts the animation.
        var entrance = Find<UIMoveAnimation>("Entrance");
        (entrance.playMode, entrance.delay) = (mode, 0.5f);
        // The wait for a height below -20 proves that the first item has left its resting place.
        // Without it the wait for -10 could succeed before anything moved.
        Run($$"""
            local entrance, items = find("Entrance"), { find("First"), find("Second"), find("Third") }
            local function y(index) return items[index].Transform.AnchoredPosition.y end
            entrance:SetActive(false)
            entrance:SetActive(true)
            waitUntil(function() return y(1) < -20 end)
            waitUntil(function() return y(1) == -10 end)
            expect({ y(1), y(2), y(3) }, { {{heights}} })
            waitSeconds(1.5)
            expect({ y(2), y(3), get(items[2], "UiGroup").Alpha }, { -10, -10, 1 })
            """);
    }

    /// <summary>
    /// While the card's alpha is 0 it stays at scale 0.01, and a click beside it does not close it.
    /// </summary>
    [Fact]
    public void APopUpGrowsOnceVisibleAndCannotBeClosedBefore() => Run("""
        local card = LuaHelper.FindChild(find("Motion"), "PopUp/Card")
        get(card, "UiGroup").Alpha = 0
        click("Others/Open")
        click(User.PointOn(find("Moves")))
        expect({ card.IsActive, card.Transform.LocalScale.x }, { true, 0.01 })
        get(card, "UiGroup").Alpha = 1
        waitSeconds(0.2)
        click(User.PointOn(find("Moves")))
        expect({ card.IsActive, card.Transform.LocalScale.x }, { false, 1 })
        """);

    /// <summary>
    /// The recorder call stands last because Lua keeps both of its results, the callback and the
    /// list of calls, only in that position. Forty frames and the two after the stop give 42 turns.
    /// </summary>
    [Fact]
    public void PulsesBannersAndTemplateTweensRunByThemselves() => Run("""
        local pulse, stars, onTurn, turns = find("Pulse"), find("Stars"), recorder()
        local largest = 0
        UIHelper.RegisterTwirlAnimationOnUpdate(find("Spinner"), onTurn)
        for _ = 1, 40 do
            wait()
            largest = math.max(largest, pulse.Transform.LocalScale.x)
        end
        UIHelper.YoYoScalseStop(pulse)
        wait(2)
        expect({ largest, pulse.Transform.LocalScale.x, #turns }, { 1.1, 1, 42 })

        expect(get(stars, "RecruitBannerAnim").Enabled, false)
        get(stars, "RecruitBannerAnim").Enabled = true
        assert(not LuaHelper.Find("Star1"))
        waitUntil(function() return LuaHelper.Find("Star2") end, 5)
        assert(LuaHelper.Find("Star1") and not LuaHelper.Find("Star3"))
        """);
}
