/*
 * Checks the camera controls of the "Cameras" page and a few camera components on objects built by
 * the test. Gestures are injected as mouse or script input, run through frames, and judged by
 * where the camera or model ends up. The mode buttons decide what a gesture does, so a test clicks
 * its mode first unless it uses the one the page opens with. Taps, wall guard and tilt are tested
 * on small scenes where the numbers can be worked out.
 */
using Korva.Client.UI.Widgets;
using Korva.Platform.Collisions;
using Korva.Platform.Gui;
using Korva.Platform.Input;
using Korva.Platform.Rendering;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class CameraControlTests : GalleryGame
{
    /// <summary>
    /// GroundCamera is not there at once when the page opens, so the tests wait for it and then let
    /// three frames pass.
    /// </summary>
    public CameraControlTests() : base("Cameras") => Run("waitUntil(function() return LuaHelper.Find('GroundCamera') end) wait(3)");

    static Transform Eye => Find("GroundCamera").Transform;

    [Fact]
    public void AClickTapsADragPansWithinBoundsAndThePinFollows()
    {
        // A drag of 100 pixels to the left moves the camera by 4 and must not count as a tap, so
        // Said stays nil. The next drag of 490 pixels would add 19.6, but the bound holds x at
        // 9.9. The last drag starts on a button and must not move the camera at all.
        Run("""
            click(Vector2(270, 500))
            expect(Gallery.Said, "tapped Club")
            Gallery.Said = nil
            drag(Vector2(270, 500), Vector2(170, 500))
            expect({ find("GroundCamera").Transform.Position.x, Gallery.Said }, { 4 })
            drag(Vector2(500, 700), Vector2(10, 700))
            drag("Modes/Pan", User.PointOn(find("Modes/Pan"), 0.1, 0.5))
            """);
        Assert.Equal(9.9f, Eye.Position.X, 3);
        // The pin marks the world point (0, 7, 0), so the panned camera must project that point to
        // within a pixel of it.
        var pinned = Find<Camera>("GroundCamera").WorldToScreen(new(0, 7, 0)).XY;
        Assert.InRange(Vector2.Distance(pinned, Find<UiRect>("Pin").LocalToScreen(default)), 0, 1);
    }

    [Fact]
    public void TheWheelZoomsWithoutFlippingAndARightDragOrbits()
    {
        Click("Modes/Orbit");
        Inject.MouseMove(new(270, 600));
        Inject.Wheel(new(0, 3));
        Step(5);
        Assert.InRange(Eye.Position.Y, 20, 29);
        // Height and distance shrink in the same ratio, so the camera still looks down at 60
        // degrees: z / y stays at -1 / √3, about -0.577. A zoom that went past its target would
        // flip the signs.
        Assert.Equal(-1 / MathF.Sqrt(3), Eye.Position.Z / Eye.Position.Y, 0.01f);

        Inject.MouseDown(MouseButton.Right);
        // The button has to be seen down before the mouse moves, or there would be no drag to
        // measure.
        Step(2);
        Inject.MouseMove(new(370, 600));
        Step(2);
        // A hundred pixels turn the camera by 0.6 radians, about 34.4 degrees.
        Assert.Equal(0.6f * Scalar.RadiansToDegrees, Eye.Euler.Y, 0.1f);
    }

    /// <summary>
    /// The first drag runs at height 250, in the lowest third, and leaves the model at 180 degrees.
    /// The same drag at 600 turns it by 60, which is 0.6 degrees a pixel.
    /// </summary>
    [Fact]
    public void TheModelTurnsOnlyByDragsFromAboveTheLowestThird() => Run("""
        click("Modes/Turn")
        drag(Vector2(100, 250), Vector2(200, 250))
        expect(find("Model").Transform.LocalEuler.y, 180, 0.01)
        drag(Vector2(100, 600), Vector2(200, 600))
        expect(find("Model").Transform.LocalEuler.y, 240, 0.01)
        """);

    [Fact]
    public void ATapReportsTheTownToOneCameraAndTheMeshToTheOtherButOnlyOnTheBuildingsLayer()
    {
        // The three colliders each test one condition: "Mesh" has the layer and two parents,
        // "Lone" has the layer but no parent, and "Elsewhere" has the parents but not the layer.
        var town = new SceneObject("Town");
        var building = new SceneObject("Building", town);
        var mesh = new SceneObject("Mesh", building) { Layer = Layers.Find("targetBuilding") }.Add<BoxCollider>();
        var lone = new SceneObject("Lone") { Layer = Layers.Find("targetBuilding") }.Add<BoxCollider>();
        var elsewhere = new SceneObject("Elsewhere", building).Add<BoxCollider>();
        var one = Find<OneFingerCameraCtr>("GroundCamera");
        var two = Find<FingerTouchGestures>("GroundCamera");
        var said = new List<string>();
        one.OnTapCb = name => said.Add("one " + name);
        two.OnTapCb = name => said.Add("two " + name);

        foreach (var hit in new[] { mesh, lone, elsewhere })
        {
            one.CheckOnTap(new(hit, default, 1));
            two.CheckOnTap(new(hit, default, 1));
        }
        // The first camera names the object two levels above the one hit, so it says nothing for
        // "Lone"; the second names the hit object itself. Neither reports "Elsewhere".
        Assert.Equal(["one Town", "two Mesh", "two Lone"], said);
    }

    [Fact]
    public void TheModelStandsStillWhileTimeIsStopped()
    {
        Click("Modes/Turn");
        var model = Find("Model").Transform;
        float before = model.LocalEuler.Y;
        Time.Scale = 0;
        // The time scale is static and would stay at zero for later tests if the drag threw, so it
        // is put back in any case.
        try
        {
            Run("drag(Vector2(100, 600), Vector2(200, 600))");
        }
        finally
        {
            Time.Scale = 1;
        }
        Assert.Equal(before, model.LocalEuler.Y, 0.01f);
    }

    [Fact]
    public void TheWallGuardKeepsTheCameraBeforeAnObstacleAndEasesItBack()
    {
        var rig = new SceneObject("Rig") { Transform = { Position = new(0, 100, 0) } };
        var eye = new SceneObject("Eye", rig).Add<Camera>().Transform;
        var wall = new SceneObject("Wall") { Transform = { Position = new(0, 100, -3.5f) } }.Add<BoxCollider>();
        rig.Add<ProtectCameraFromWallClip>();
        Run("UIHelper.SetCameraDist(find('Rig'), 6) waitSeconds(3)");
        // The camera wants to stand at -6, but the wall's centre is at -3.5, so it is held at
        // -2.8, 0.7 before that centre. Once the wall is gone, three seconds are enough to ease it
        // back to the full distance.
        Assert.Equal(-2.8f, eye.Position.Z, 0.01f);
        wall.Destroy();
        StepSeconds(3);
        Assert.Equal(-6, eye.Position.Z, 0.01f);
    }

    [Fact]
    public void TheTiltShiftsAcrossByTheSideTiltedToAndUprightPlacementWinsWhenBothAreSet()
    {
        var element = new SceneObject("Parallax") { Transform = { LocalPosition = new(3, 4, 5) } };
        var scope = element.Add<GroyScope>();
        scope.offLXMax = 20;
        Step(2);
        // Until a tilt arrives the element keeps its place, its depth included.
        Assert.Equal(new Vector3(3, 4, 5), element.Transform.LocalPosition);

        foreach (var (tilt, reverse, vertical, expected) in new (Vector3, bool, bool, Vector3)[]
        {
            (new(30, 0, 0), false, false, new(28, 4, 0)),
            (new(-30, 0, 0), false, false, new(-7, 4, 0)),
            (new(-30, 0, 0), true, false, new(13, 4, 0)),
            (new(0, 0, 0), false, false, new(3, 4, 0)),
            (new(30, 90, 0), false, true, new(3, 34, 0)),
            (new(30, 90, 0), true, true, new(3, -26, 0)),
        })
        {
            (scope.reverse, scope.vertical) = (reverse, vertical);
            // Shifts count from the resting place (3, 4) and not from the last tilt: 30 gives 3 +
            // 25 = 28, and -30 after it gives 3 - 10 = -7, or 13 when reversed. When vertical is
            // set the same 30 moves y instead, to 34 or -26, although the tilt has a part for both
            // axes. Depth becomes 0 once tilted.
            scope.Tilt(tilt);
            Assert.Equal(expected.X, element.Transform.LocalPosition.X, 3);
            Assert.Equal(expected.Y, element.Transform.LocalPosition.Y, 3);
            Assert.Equal(expected.Z, element.Transform.LocalPosition.Z, 3);
        }
    }
}
