/*
 * Loads the stadium from the assets and the generated files and checks it in two ways. The tests
 * of the arena open a window, place a camera, step the world and judge single pixels of a
 * screenshot as grass or not. The tests of the displays need no picture: they call the
 * StadiumManager and look at which nodes are active, where they are and how far the arrows reach.
 */
using System.Numerics;
using Korva.Client.Match.View;
using Korva.Dev.Packing;
using Korva.Dev.Stadium;
using Korva.Platform.Assets;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;
using Korva.Platform.Scenes;
using Korva.Tests;
using Field = Korva.Engine.Field;

namespace Korva.Dev.Tests.Stadium;

public sealed class StadiumTests : TestWorld
{
    /// <summary>
    /// Read and generated once for the class, while each test gets a ContentSet of its own over
    /// them.
    /// </summary>
    static readonly List<BundleEntry> Files = [.. ContentSet.ReadFolder(Checkout.Assets), .. new StadiumGenerator().Generate(new([]))];

    readonly ContentSet content = new(Files);

    [Fact]
    public void No_stand_hides_the_pitch_from_the_ends_of_the_cameras_travel()
    {
        var camera = OpenArena(135, 240);
        (Vector3 From, Vector3 Aim)[] views =
        [
            (new(0, 6.7f, 85), new(0, 0, 44)), (new(37, 6.7f, 77.5f), new(30, 0, 50)), (new(67, 6.7f, -50), new(30, 0, -50)),
            (new(-67, 6.7f, -50), new(-30, 0, -50)), (new(50.6f, 6.7f, 60), new(10, 0, 44)), (new(-64, 22, 54), new(-30, 0, 50)),
        ];
        foreach (var (from, aim) in views)
        {
            camera.Transform.Position = from;
            camera.Transform.LookAt(aim);
            // The world has to step after the camera has moved, or the picture would not show the
            // new view.
            Step();
            var picture = Screenshots.Take();
            // The middle of the picture and a point near its edge in the same column must both be
            // grass, so a stand reaching in from that edge is noticed.
            Assert.True(IsGrass(picture.GetPixel(67, 120)) && IsGrass(picture.GetPixel(67, 2)), $"Something is in the way from {from}.");
        }
    }

    [Fact]
    public void The_markings_lie_where_the_simulation_has_them()
    {
        // The camera looks straight down on a square of one metre, 40 pixels wide, so a pixel is
        // 2.5 cm and the middle one shows the point itself.
        var camera = OpenArena(40, 40);
        (camera.IsOrthographic, camera.HalfHeight, camera.Transform.Euler) = (true, 0.5f, new(90, 0, 0));
        // Both are taken from the simulation's own constants, so a change there without one in the
        // drawing fails here.
        const float Spot = Field.halfLength - Field.penaltyKickDistance, Circle = Field.kickerWallDistance;
        Vector2[] chalk =
        [
            new(-Field.halfWidth, 10), new(20, Field.halfLength), new(20, 0), new(0, -Circle), new(0, Spot), new(0, Spot - Circle),
            new(Field.penaltyAreaHalfWidth, -45), new(12, Field.penaltyAreaEdge),
        ];
        // Spot + Circle is grass although Spot - Circle is chalk: the arc is drawn only on the
        // side towards the halfway line.
        Vector2[] grass =
            [new(Field.halfWidth + 1, 0), new(Field.penaltyAreaHalfWidth, 30), new(25, Field.penaltyAreaEdge), new(0, Spot + Circle)];
        foreach (var point in chalk.Concat(grass))
        {
            // The second number of a point is the way along the pitch, which is Z in the world.
            camera.Transform.Position = new(point.X, 5, point.Y);
            Step();
            // One check serves both lists: a point must look like grass exactly if it is in the
            // grass list.
            Assert.True(IsGrass(Screenshots.Take().GetPixel(20, 20)) == grass.Contains(point), $"Wrong at {point}.");
        }
    }

    [Fact]
    public void The_board_shows_the_tactics_and_gives_back_the_chosen_camera()
    {
        var stadium = Displays();
        Transform[] cameras = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Camera").Transform)];
        (stadium.miniCamera, stadium.bigCamera, stadium.tacticsCamera) = (cameras[0], cameras[1], cameras[2]);
        // Saved before the tactics mode is entered; the big camera chosen here is the one that
        // must be active again after leaving it.
        stadium.ActiveCamera(0, 1, 0, save: true);

        stadium.EnterTacticsMode(-1);
        stadium.SetTactics(3, 5, 1);
        stadium.SetTactics(0, 0, 0);
        Assert.Equal([false, false, true], Shown(cameras));
        Assert.Equal([false, false, true], Shown(stadium.tacticsPassingLeft));
        // The side -1 given on entering shows as the mirrored Z scale of the board.
        Assert.Equal((32.1f, -1), (stadium.tacticsRight!.Position.X, stadium.tacticsTransform!.LocalScale.Z));
        Assert.Equal(0.376f, stadium.tacticsTransform.Object.Get<Renderer>()!.Material!.GetTextureOffset(Material.MainTextureName).Y);

        stadium.ExitTacticsMode();
        Assert.Equal([false, true, false], Shown(cameras));
        Assert.DoesNotContain(true, Shown(stadium.tacticsPassingLeft));
    }

    [Fact]
    public void A_tip_shows_over_one_half_for_a_while()
    {
        var stadium = Displays();
        stadium.ShowTacticsTip("north", 0, 2);
        Step(2);
        // The markers of both halves are put together, so that Single also proves that none but
        // the expected one is lit.
        Transform?[] all = [.. stadium.north_attack, .. stadium.north_defence, .. stadium.south_attack, .. stadium.south_defence];
        Assert.Same(stadium.north_defence[1], Assert.Single(all, marker => marker!.Object.IsActive));
        // The tip was asked for without an end, so it has to go out by itself.
        StepSeconds(3);
        Assert.DoesNotContain(true, Shown(all));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_arrow_reaches_from_start_to_end(int kind)
    {
        var stadium = Displays();
        stadium.ShowArrow(kind, new(5, 1, 3), new(25, 1, 3));
        var reach = Assert.Single(stadium.Object.GetAllBelow<SkinnedRenderer>()).Bounds;
        Assert.InRange(reach.Min.X, 4.5f, 5.1f);
        Assert.InRange(reach.Max.X, 24.5f, 25.5f);
        // Both ends are at height 1, so only an arrow of kind 2, which arches, gets above 2.
        Assert.Equal(kind == 2, reach.Max.Y > 2);

        stadium.HideArrow();
        Assert.Empty(stadium.Object.GetAllBelow<SkinnedRenderer>());
    }

    /// <summary>
    /// Green must exceed both others by 30 percent. White chalk at (1, 1, 1) fails, as 1 is not
    /// above 1.3, while (0.2, 0.5, 0.2) passes, as 0.5 is above 0.26.
    /// </summary>
    static bool IsGrass(Color color) => color.G > 1.3f * color.R && color.G > 1.3f * color.B;

    static IEnumerable<bool> Shown(IEnumerable<Transform?> nodes) => nodes.Select(node => node!.Object.IsActive);

    StadiumManager Displays() => content.Load<Template>("Stadium/Displays").Instantiate().Get<StadiumManager>()!;

    Camera OpenArena(int width, int height)
    {
        this.OpenWindow(width, height);
        content.Load<Template>("Stadium/Arena").Instantiate();
        return new SceneObject("Camera").Add(new Camera { FieldOfView = 65 });
    }
}
