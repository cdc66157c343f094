/*
 * Feeds made-up mouse, finger and key events into the world and checks what the game sees of them
 * frame by frame. Injected events wait in a queue until Step, which may spread them over several
 * frames so that none is lost. NextTouches steps one frame and copies the emulated touches, so
 * each call to it moves time on.
 */
using Korva.Platform.Input;

namespace Korva.Platform.Tests.Input;

public class InputTests : TestWorld
{
    [Fact]
    public void AClickWithinOneFrameIsSeenWhereItHappenedAndIsOneEmulatedFinger()
    {
        Inject.Click(new(10, 20));
        // Queued behind the click, it must not drag the press or the release away from (10, 20);
        // it shows two frames after the press.
        Inject.MouseMove(new(300, 300));
        Assert.False(Mouse.IsHeld());

        Step();
        Assert.True(Mouse.WasPressed() && Mouse.IsHeld() && Touches.Real.IsEmpty);
        Assert.Equal([new Touch(0, TouchPhase.Began, new(10, 20))], Touches.Emulated.ToArray());
        Step();
        Assert.True(Mouse.WasReleased() && !Mouse.WasPressed());
        Assert.Equal([new Touch(0, TouchPhase.Ended, new(10, 20))], Touches.Emulated.ToArray());
        Step();
        Assert.Equal(new(300, 300), Mouse.Position);
        Assert.True(Touches.Emulated.IsEmpty && Inject.IsDrained);
    }

    [Fact]
    public void EachFingerGoesThroughItsPhases()
    {
        Inject.Finger(7, new(1, 1));
        Inject.Finger(9, new(5, 5));
        Inject.Finger(9, new(6, 5));
        Inject.Finger(9, new(8, 5));
        Assert.Equal([TouchPhase.Began, TouchPhase.Began], NextTouches().Select(touch => touch.Phase));
        // The landing had a frame to itself. The two moves after it merge into one, with a delta
        // of (6 - 5) + (8 - 6) = 3.
        Assert.Equal([new(7, TouchPhase.Still, new(1, 1)), new(9, TouchPhase.Moved, new(8, 5), new(3, 0))], NextTouches());

        Inject.FingerUp(7);
        Assert.Equal([TouchPhase.Ended, TouchPhase.Still], NextTouches().Select(touch => touch.Phase));
        // The lifted finger is reported as ended for one frame and is then gone.
        Assert.Equal(9, Assert.Single(NextTouches()).Finger);
    }

    [Fact]
    public void TheWheelPinchesAndARightDragTwistsAndNeitherTaps()
    {
        Inject.MouseMove(new(200, 400));
        Inject.Wheel(new(0, 1));
        // Declared in order, so these are two successive frames: the pair as it lands, then as it
        // spreads about the pointer.
        Touch[] before = NextTouches(), spread = NextTouches();
        Assert.Equal(new(200, 400), (spread[0].Position + spread[1].Position) / 2);
        Assert.True(Gap(spread).Length() > Gap(before).Length());
        // Ending as cancelled and not as ended keeps the pinch from counting as a tap.
        Assert.All(NextTouches(), touch => Assert.Equal(TouchPhase.Cancelled, touch.Phase));

        Inject.MouseDown(MouseButton.Right);
        Inject.MouseMove(new(250, 400));
        // Passes over the frame in which the pair lands.
        NextTouches();
        var twisted = NextTouches();
        // A twist keeps the distance between the fingers and changes just their direction.
        Assert.Equal(Gap(before).Length(), Gap(twisted).Length(), 2);
        Assert.True(Gap(twisted).Y > 10);

        static Vector2 Gap(Touch[] pair) => pair[1].Position - pair[0].Position;
    }

    [Fact]
    public void StrokesKeepTheirOrderAndAConsumedKeyIsNeverReleased()
    {
        Inject.Composition("zu");
        Inject.Text("足");
        Inject.Press(Key.Control, Key.A);
        Inject.KeyDown(Key.Escape);
        Step();
        // Committed text is a stroke without a key and keeps its place before the keys. Control is
        // set on its own stroke and on A, and is off again for Escape.
        Assert.Equal(
            [new(Key.None, "足"), new(Key.Control, Control: true), new(Key.A, Control: true), new Keystroke(Key.Escape)], Keyboard.Strokes.ToArray());
        Assert.Empty(Keyboard.Composition);

        // Consumed while still down, so the repeat and the release that follow stay hidden. The
        // next full press is reported again, and its press and release fit into one frame.
        Keyboard.Consume(Key.Escape);
        Inject.KeyDown(Key.Escape);
        Inject.KeyUp(Key.Escape);
        Step();
        Assert.False(Keyboard.WasReleased(Key.Escape));

        Inject.Press(Key.Escape);
        Step();
        Assert.True(Keyboard.WasReleased(Key.Escape));
    }

    Touch[] NextTouches()
    {
        Step();
        return Touches.Emulated.ToArray();
    }
}
