using Korva.Client.Match.View;
using Korva.Platform.Rendering;

namespace Korva.Client.Tests.Match.View;

/// <summary>Whole matches watched through both cameras at the window shapes that players use.</summary>
public sealed class CameraFramingTests : WatchedMatch
{
    const int Seeds = 3;

    /// <summary>Of the picture's width and height: the middle that the ball and the man on it stay in.</summary>
    const float Middle = 0.8f;

    /// <summary>Of the frames of open play.</summary>
    const double Framed = 0.99;

    /// <summary>Of the window's height from the bottom: the band between the tactics sheet and the scoreboard.</summary>
    const float BelowBoard = 0.33f, AboveBoard = 0.9f;

    /// <summary>Of that band: the least that the pitch covers.</summary>
    const float BoardFill = 0.5f;

    /// <summary>In metres: the farthest that a man on the ball is from it, and the height of his middle.</summary>
    const float OnTheBall = 1.5f, Waist = 1;

    /// <summary>The window shapes that players use: upright, landscape and tall.</summary>
    public static TheoryData<int, int> Shapes => new() { { 540, 960 }, { 1000, 600 }, { 720, 1080 } };

    [Theory]
    [MemberData(nameof(Shapes))]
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
        Assert.True(framed.All(camera => camera.Value.Share >= Framed),
            $"At {width} × {height} they are in the middle of the picture in\n{string.Join('\n', framed.Select(camera => $"{camera.Key}: {camera.Value}"))}");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_tactics_board_fills_the_band_between_the_scoreboard_and_the_sheet(int width, int height)
    {
        Screen.SetSize(width, height);
        Find<StadiumManager>("Stadium").EnterTacticsMode(1);
        Step();
        var board = Find<Camera>("Cameras/Tactics");
        // Round the pitch, so that the corners make a simple quadrilateral.
        var corners = ((float X, float Z)[])[(-1, -1), (1, -1), (1, 1), (-1, 1)];
        var seen = corners.Select(corner =>
            board.WorldToViewport(new(corner.X * Engine.Field.halfWidth, 0, corner.Z * Engine.Field.halfLength))).ToList();
        string where = $"At {width} × {height} the pitch's corners are at {string.Join(", ", seen)}.";
        Assert.True(seen.All(corner => corner is { X: > 0 and < 1, Y: > BelowBoard and < AboveBoard }), where);

        float area = MathF.Abs(seen.Select((corner, i) => corner.X * seen[(i + 1) % 4].Y - seen[(i + 1) % 4].X * corner.Y).Sum()) / 2;
        Assert.True(area > BoardFill * (AboveBoard - BelowBoard), $"{where} It covers {area / (AboveBoard - BelowBoard):P0} of the band.");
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
