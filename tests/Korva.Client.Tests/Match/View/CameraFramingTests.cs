using Korva.Client.Match.View;
using Korva.Platform.Rendering;

namespace Korva.Client.Tests.Match.View;

/// <summary>
/// Whole matches watched through both cameras at the window shapes that players use. The play's centre is the ball's and the
/// footballers' near it, at their waists: it keeps to the middle third of the height between the score bar and the controls.
/// </summary>
public sealed class CameraFramingTests : WatchedMatch
{
    const int Seeds = 3;

    /// <summary>Of the picture's width and height: the middle that the ball and the man on it stay in.</summary>
    const float Middle = 0.8f;

    /// <summary>Of the frames of open play.</summary>
    const double Framed = 0.99, Centred = 0.95;

    /// <summary>
    /// In the match window's units, from the top and from the bottom: the score bar with its clock hanging from it, and the
    /// bar of controls. The window is 1080 units wide, or 1920 tall where it is wider than 9:16.
    /// </summary>
    const float ScoreBar = 204, ControlBar = 160, WindowWidth = 1080, WindowHeight = 1920;

    /// <summary>In metres from the ball: the footballers who are in its play.</summary>
    const float InPlay = 10;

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
    public void Through_whole_matches_both_cameras_keep_the_ball_and_its_man_in_the_middle_of_the_picture_and_the_play_between_the_bars(
        int width, int height)
    {
        Screen.SetSize(width, height);
        float scale = MathF.Min(width / WindowWidth, height / WindowHeight);
        var free = (Bottom: ControlBar * scale / height, Top: 1 - ScoreBar * scale / height);
        var cameras = new Dictionary<string, Camera>
        {
            ["side"] = Find<Camera>("Cameras/Side/Camera"),
            ["broadcast"] = Find("Cameras/Broadcast").Get<CameraCtrl>()!.Camera,
        };
        var framed = cameras.Keys.ToDictionary(name => name, _ => new Tally());
        for (int seed = 1; seed <= Seeds; seed++)
            Watch(seed, cameras, framed, free);
        Assert.True(framed.All(camera => camera.Value.Share >= Framed && camera.Value.CentredShare >= Centred),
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

    /// <param name="free">In the picture's height, from the bottom: the space between the bar of controls and the score bar.</param>
    void Watch(int seed, Dictionary<string, Camera> cameras, Dictionary<string, Tally> framed, (float Bottom, float Top) free)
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
            var near = Footballers.Select(Hub.GetPlayerPosition).Where(at => Vector3.Distance(at with { Y = 0 }, ball with { Y = 0 }) < InPlay);
            var play = near.Aggregate((Sum: ball, Count: 1), (sum, at) => (sum.Sum + (at with { Y = Waist }), sum.Count + 1));
            var centre = play.Sum / play.Count;
            foreach (var (name, camera) in cameras)
            {
                bool isFramed = IsInMiddle(camera, ball) && (!isOnTheBall || IsInMiddle(camera, man with { Y = Waist }));
                float height = camera.WorldToViewport(centre) is { Y: var y, Z: > 0 } ? (y - free.Bottom) / (free.Top - free.Bottom) : float.NaN;
                framed[name].Count(isFramed, height, ball);
            }
        }
    }

    static bool IsInMiddle(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: var x, Y: var y, Z: > 0 } && MathF.Abs(x - 0.5f) < Middle / 2 && MathF.Abs(y - 0.5f) < Middle / 2;

    sealed class Tally
    {
        int frames, inMiddle, centred;
        double heights;
        readonly List<Vector3> misses = [], offCentre = [];

        public double Share => (double)inMiddle / Math.Max(frames, 1);

        /// <summary>Of the frames: those in which the play's centre is in the middle third of the free height.</summary>
        public double CentredShare => (double)centred / Math.Max(frames, 1);

        /// <param name="height">Of the play's centre, as a share of the free height from its bottom; centred in its middle third.</param>
        public void Count(bool isInMiddle, float height, Vector3 ball)
        {
            frames++;
            heights += float.IsNaN(height) ? 0 : height;
            if (isInMiddle)
                inMiddle++;
            else if (misses.Count < 8 || frames % 50 == 0)
                misses.Add(ball);
            if (height is > 1f / 3 and < 2f / 3)
                centred++;
            else if (offCentre.Count < 8 || frames % 50 == 0)
                offCentre.Add(ball);
        }

        public override string ToString() =>
            $"{Share:P1} of {frames} frames, the play centred in {CentredShare:P1} (on average at {heights / Math.Max(frames, 1):P0} of the free height); the ball out of the middle at "
            + $"{string.Join(", ", misses.Take(12))}; off centre at {string.Join(", ", offCentre.Take(12))}";
    }
}
