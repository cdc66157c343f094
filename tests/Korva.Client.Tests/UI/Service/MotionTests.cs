/*
 * Runs Lua scripts against UIHelper's movements, waits, curves and rolling notice, and checks
 * where objects stand and how often callbacks were heard. A script takes its objects with find,
 * starts an operation, lets frames pass with wait or waitSeconds, then compares the outcome with
 * expect. A callback from recorder comes with a list that grows by one entry per call, so the
 * length of that list is the number of calls. Several tests set Engine.Time.Scale, which separates
 * operations that follow game time from those that run on regardless.
 */
namespace Korva.Client.Tests.UI.Service;

/// <summary>
/// The theory pastes its first argument after "UIHelper." and then waits 0.5 seconds, longer than
/// the 0.4 that most rows ask for. The scale is 0 throughout, so a move driven by scaled time would
/// still be at its start. Durations of 0 and -1 must arrive as well.
/// </summary>
public sealed class MotionTests() : GalleryGame("Motion", draws: true)
{
    /// <summary>The ball starts at (0, 0), 100 by 100; the mark lies at (360, 40).</summary>
    [Theory]
    [InlineData("MoveLocalX(ball, 70, 0.4, f)", "70, 0, 100, 100", 2)]
    [InlineData("MoveLocalY(ball, 70, 0.4, f)", "0, 70, 100, 100", 1)]
    [InlineData("MoveAnchorX(ball, 70, 0.4, f)", "70, 0, 100, 100", 2)]
    [InlineData("MoveAnchorY(ball, 70, 0, f)", "0, 70, 100, 100", 2)]
    [InlineData("MoveSizeDeltaX(ball, 70, 0.4, f)", "0, 0, 70, 100", 2)]
    [InlineData("MoveSizeDeltaY(ball, 70, -1, f)", "0, 0, 100, 70", 2)]
    [InlineData("Move2PointV2(ball, Vector2(5, 6), 0.4, f)", "5, 6, 100, 100", 2)]
    [InlineData("DoMovingByAddValue(ball, 5, 6, 0.4, f)", "5, 6, 100, 100", 1)]
    [InlineData("MoveToPositionWithTime(ball, Vector2(5, 6), 0.4, f)", "5, 6, 100, 100", 1)]
    [InlineData("MoveToTarget(ball, mark, f)", "360, 40, 100, 100", 1)]
    [InlineData("MoveToTargetWithTime(ball, nil, 0.4, f)", "0, 0, 100, 100", 1)]
    [InlineData("MoveToTheTargetByCurve(ball, mark, 0.4, f)", "360, 40, 100, 100", 1)]
    [InlineData("M2T4PosWithTime(ball, mark, 0.4, f)", "360, 40, 100, 100", 1)]
    [InlineData("FormationCardMove2Exchange(ball, mark, 10, 0.4, f)", "360, 60, 100, 100", 1)]
    [InlineData("Move2Target(ball, mark, 0.4, f)", "360, 40, 100, 100", 1)]
    [InlineData("Move2TargetByCurve(ball, mark, 0.4, f, 'Unknown')", "360, 40, 100, 100", 1)]
    [InlineData("NormalMotion_Pos_Cb(ball, 0.4, mark.Transform.Position, f)", "360, 40, 100, 100", 1)]
    [InlineData("HideWithePosAndAnim(ball, mark, 0.4, f)", "360, 40, 100, 100", 1)]
    [InlineData("ShowWithePosAndAnim(ball, mark, 0.4)", "0, 0, 100, 100", 0)]
    [InlineData("SetPositionByTarget(ball, mark)", "360, 40, 100, 100", 0)]
    public void AMoveArrivesAndCallsBackEvenWhileTimeIsStopped(string move, string placeAndSize, int calls) => Run($$"""
        local ball, mark, f, heard = find("Moves/Ball"), find("Moves/Right"), recorder()
        Engine.Time.Scale = 0
        UIHelper.{{move}}
        waitSeconds(0.5)
        local place, size = ball.Transform.AnchoredPosition, ball.Transform.SizeDelta
        expect({ place.x, place.y, size.x, size.y, #heard }, { {{placeAndSize}}, {{calls}} }, 0.05)
        """);

    /// <summary>
    /// At scale 0 the 0.5 second wait must stay silent through a full second, then end within 0.6
    /// seconds once the scale is 1. The next-frame callback ignores the scale: it is not yet heard
    /// after one wait(), but it has come by the next check.
    /// </summary>
    [Fact]
    public void WaitsObeyTheTimeScale() => Run("""
        local onTime, times = recorder()
        local onFrame, frames = recorder()
        Engine.Time.Scale = 0
        UIHelper.InvokeForSecond(0.5, onTime)
        UIHelper.InvokeForSecond(0, "no function")
        UIHelper.InvokeNextFrame(onFrame)
        wait()
        expect(#frames, 0)
        waitSeconds(1)
        expect({ #times, #frames }, { 0, 1 })
        Engine.Time.Scale = 1
        waitSeconds(0.6)
        expect(#times, 1)
        """);

    /// <summary>
    /// Both functions start themselves again until done is set, which happens after ten frames. A
    /// zero wait that ran again within the same frame would therefore never let the script go on.
    /// Of the waits of 0 / 0 (not a number) and 0.1 seconds, one call in total may have come. The
    /// raised "late" and the function that yields must not keep the others from running.
    /// </summary>
    [Fact]
    public void AWaitThatStartsItselfAgainRunsOnceAFrameAndAFailingOneHarmsNoOther() => Run("""
        local again, soon, done = 0, 0, false
        local function everyFrame() again = again + 1 if not done then UIHelper.InvokeNextFrame(everyFrame) end end
        local function atOnce() soon = soon + 1 if not done then UIHelper.InvokeForSecond(0, atOnce) end end
        local onTime, times = recorder()
        UIHelper.InvokeNextFrame(everyFrame)
        UIHelper.InvokeForSecond(0, atOnce)
        UIHelper.InvokeForSecond(0, function() error("late") end)
        UIHelper.InvokeForSecond(0, function() coroutine.yield() end)
        UIHelper.InvokeForSecond(0 / 0, onTime)
        UIHelper.InvokeForSecond(0.1, onTime)
        wait(10)
        done = true
        assert(again >= 3 and again <= 10 and soon >= 3 and soon <= 11, again .. " " .. soon)
        expect(#times, 1)
        expectText(takeErrors(), "late")
        """);

    /// <summary>
    /// The mark lies at (360, 40), so the ball turns by atan2(40, 360), about 6.3 degrees. At 0.4
    /// seconds the turn and the scaling are done, the box is near the top of its 80 units and has
    /// mostly faded, and the fill is still 0; a second later the fill is 0.75 and the box is back
    /// at 0, invisible. With the mark's pivot in its top left corner, the position asked for is
    /// (65, -65) away from (360, 40).
    /// </summary>
    [Fact]
    public void ObjectsTurnScaleFillAndFloatAway() => Run("""
        local ball, rect = find("Moves/Ball"), find("Moves/Ball").Transform
        UIHelper.LookAtTarget(ball, find("Moves/Right"))
        expect(rect.Euler.z, math.deg(math.atan2(40, 360)), 0.01)
        UIHelper.NormalMotion_Rot(ball, 0.2, Vector3(0, 0, 90))
        UIHelper.SetScalling(ball, 0, 2, 0.2)
        UIHelper.DoFillAmount360(ball, 0.75, 0.2, 1)
        UIHelper.MovingBoxY(ball, 80, 0.5)
        waitSeconds(0.4)
        assert(rect.AnchoredPosition.y > 60 and get(ball, "UiGroup").Alpha < 0.3)
        expect({ rect.Euler.z, rect.LocalScale, peek(ball, "Picture.FillAmount") }, { 90, Vector3(2, 2, 1), 0 }, 0.01)
        waitSeconds(1)
        expect({ rect.AnchoredPosition.y, get(ball, "UiGroup").Alpha, peek(ball, "Picture.FillAmount") }, { 0, 0, 0.75 })

        find("Moves/Right").Transform.Pivot = Vector2(0, 1)
        expect(UIHelper.GetTargetPosByOther(ball, find("Moves/Right")), Vector3(425, -25, 0), 0.05)
        expect(UIHelper.GetTargetPosByOther(ball, Engine.SceneObject.New("Off the canvas")), Vector3(0, 0, 0))
        """);

    /// <summary>
    /// The clone is destroyed and must leave the ball's "Overshoot" curve usable: the ball then
    /// stands at 360 * 1.2 = 432, beyond its target. Destroying the ball empties the dictionary,
    /// and the wait() before that check gives the destruction time to take effect.
    /// </summary>
    [Fact]
    public void ACurveLivesAsLongAsTheObjectThatFirstNamedIt() => Run("""
        local ball = find("Moves/Ball")
        LuaHelper.CreatClone(ball, ball.Parent):Destroy()
        wait()
        expectText(takeErrors(), "Overshoot")
        UIHelper.Move2TargetByCurve(ball, find("Moves/Right"), 1, nil, "Overshoot")
        wait(15)
        expect(ball.Transform.AnchoredPosition.x, 360 * 1.2, 1)
        ball:Destroy()
        wait()
        expect(UIHelper.AnimationCurveDict.Length, 0)
        """);

    /// <summary>
    /// The roll covers the distance at 200 units a second, so 0.1 seconds before its end one call
    /// has been heard and after it two. In the middle, x is 540 less half the notice's width. The
    /// 60 letter text must finish within three frames even at speeds of 0 and -5, with one call per
    /// round: 5, 6 and 7 in total. The eighth comes although the notice is destroyed straight after
    /// its roll was started.
    /// </summary>
    [Fact]
    public void ANoticeRollsOutAtAFixedSpeedOrStandsInTheMiddle() => Run("""
        local notice, f, calls = UIHelper.GetRollNotice(), recorder()
        local function x() return notice.Transform.AnchoredPosition.x end
        local function write(letters) UIHelper.SetLabelText(LuaHelper.FindChild(notice, "Text"), ("m"):rep(letters)) end
        write(10)
        UIHelper.SetRollNoticeRunningStartPos(notice)
        UIHelper.RollNoticeRunning(notice, true, f)
        local distance = 1080 + UIHelper.GetObjWidth(notice) + 48 + 100
        waitSeconds(distance / 200 - 0.1)
        expect(#calls, 1)
        waitSeconds(0.3)
        expect({ x(), #calls }, { -distance, 2 })

        UIHelper.SetTextInMid(notice, 200, f)
        expect(x(), 540 - UIHelper.GetObjWidth(notice) / 2)
        UIHelper.PutMidAndWaitSecond(notice, 1, f)
        expect(x(), -940)
        waitSeconds(2.1)
        expect(#calls, 4)

        write(60)
        for index, speed in ipairs { 1e5, 0, -5 } do
            UIHelper.SetTextInMid(notice, speed, f)
            wait(3)
            expect({ x(), #calls }, { -UIHelper.GetObjWidth(notice), 4 + index })
        end
        assert(not pcall(UIHelper.RollNoticeRunning, find("Moves"), false, f))
        UIHelper.RollNoticeRunning(notice, false, f)
        notice:Destroy()
        wait(3)
        expect(#calls, 8)
        """);
}
