using Korva.Client.Match.View;
using Korva.Platform.Rendering;

namespace Korva.Client.Tests.Match.View;

/// <summary>Whole matches watched through both cameras at the window shapes that players use.</summary>
public sealed class CameraFramingTests : WatchedMatch
{
    const int Seeds = 3;

    /// <summary>Of the picture's width and height: the middle that the ball and the man on it stay in.</summary>
    const float Middle = 0.8f;

    /// <summary>
    /// Of the frames of open play. The side camera comes short of it: when the ball is put back on the centre spot it takes
    /// its time to follow, and near a goal it leans that way.
    /// </summary>
    const double Framed = 0.99, FramedFromTheSide = 0.98;

    /// <summary>In metres: the farthest that a man on the ball is from it, and the height of his middle.</summary>
    const float OnTheBall = 1.5f, Waist = 1;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 600)]
    [InlineData(720, 1080)]
    public void Through_whole_matches_both_cameras_keep_the_ball_and_its_man_in_the_middle_of_the_picture(int width, int height)
    {
        Screen.SetSize(width, height);
        var cameras = new Dictionary<string, Camera>
        {
            ["side"] = Find<Camera>("Cameras/Side/Camera"),
            ["broadcast"] = Find("Cameras/Broadcast").Get<CameraCtrl>()!.Camera,
        };
        var framed = cameras.Keys.ToDictionary(name => name, _ => new Tally());
        for (int seed = 1; seed <= Seeds; seed++)
            Watch(seed, cameras, framed);
        Assert.True(framed.All(camera => camera.Value.Share >= (camera.Key == "side" ? FramedFromTheSide : Framed)),
            $"At {width} × {height} they are in the middle of the picture in\n{string.Join('\n', framed.Select(camera => $"{camera.Key}: {camera.Value}"))}");
    }

    void Watch(int seed, Dictionary<string, Camera> cameras, Dictionary<string, Tally> framed)
    {
        Start(seed);
        while (!IsOver)
        {
            Advance();
            if (!Ball.isUnderEmulatorControl || Time.Scale <= 0)
                continue;
            var ball = Ball.GetBallPosition();
            var man = Footballers.Select(Hub.GetPlayerPosition).MinBy(at => Vector3.Distance(at with { Y = 0 }, ball with { Y = 0 }));
            bool isOnTheBall = Vector3.Distance(man with { Y = 0 }, ball with { Y = 0 }) < OnTheBall;
            foreach (var (name, camera) in cameras)
            {
                bool isFramed = IsInMiddle(camera, ball) && (!isOnTheBall || IsInMiddle(camera, man with { Y = Waist }));
                framed[name].Count(isFramed, ball);
            }
        }
    }

    static bool IsInMiddle(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: var x, Y: var y, Z: > 0 } && MathF.Abs(x - 0.5f) < Middle / 2 && MathF.Abs(y - 0.5f) < Middle / 2;

    sealed class Tally
    {
        int frames, inMiddle;
        readonly List<Vector3> misses = [];

        public double Share => (double)inMiddle / Math.Max(frames, 1);

        public void Count(bool isInMiddle, Vector3 ball)
        {
            frames++;
            if (isInMiddle)
                inMiddle++;
            else if (misses.Count < 8 || frames % 50 == 0)
                misses.Add(ball);
        }

        public override string ToString() => $"{Share:P1} of {frames} frames; the ball out of it at {string.Join(", ", misses.Take(12))}";
    }
}
