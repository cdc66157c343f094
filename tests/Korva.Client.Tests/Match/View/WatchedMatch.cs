using Korva.Client.Match.View;
using Korva.Dev.Simulate;
using Korva.Display;
using Korva.Share;

namespace Korva.Client.Tests.Match.View;

/// <summary>The real game in the match scene, with a script that counts the events it hears.</summary>
public class WatchedMatch : TestGame
{
    const string Listener = """
        heard = {}
        MatchManager.RegisterEventListener(function(name) heard[name] = (heard[name] or 0) + 1 end)
        """;

    public WatchedMatch(GameSetup? setup = null) : base(setup)
    {
        new SceneObject("Loader").Add<MatchSceneLoader>();
        WaitFor(() => MatchHub.Find() is not null);
        Step();
        DataHub.GetInstance().ThrottleSleep = TimeSpan.FromMilliseconds(2);
        if (Hub.GetPlayerTransform(0) is null) // TEMP
            for (int id = 0; id < 22; id++) // TEMP
            { // TEMP
                var o = new SceneObject(MatchHub.GetPlayerNameById(id)!); // TEMP
                foreach (var b in Dev.Footballer.Skeleton.All) new SceneObject($"{b}", Dev.Footballer.Skeleton.Parent(b) is { } p ? o.Child(Dev.Footballer.Skeleton.Path(p)) : o).Transform.LocalPosition = Dev.Footballer.Skeleton.Offset(b); // TEMP
                _ = new SceneObject("Bip001 Head", o); _ = new SceneObject("Bone_ball", o); o.Transform.LocalScale = new((160 + id * 7 % 22 * 2.3f) / 180); // TEMP
                o.Add<Platform.Animation.Animator>().Graph = Hub.playerAnimatorController; o.Add<Stride>(); o.Add<PlayerUpperBodyExecutor>(); o.Add<PlayerActionExecutor>(); // TEMP
            } // TEMP
    }

    public static MatchHub Hub => MatchHub.GetInstance();

    public static TimeLine Clock => TimeLine.GetInstance();

    public static BallActionExecutor Ball => BallActionExecutor.GetInstance()!;

    static LuaState Lua => AppFacade.Instance.LuaMgr!.LuaState!;

    public static MatchData Sample(int seed) => MatchFile.Read(SourceTables.SampleMatch).Describe(seed);

    public static int Heard(string eventName) => (int)(Lua.GetGlobal($"heard.{eventName}") as double? ?? 0);

    public static Korva.Display.Action ActionOf(int id) => Hub.GetPlayerActionExecutor(id)!.stateHandler.CurrentAction;

    public static void Start(MatchData match)
    {
        Lua.DoString(Listener);
        MatchManager.StopMatch();
        MatchManager.ResetMatch();
        Assert.True(MatchManager.InitMatchData(match));
        MatchManager.StartMatch();
    }

    /// <summary>One frame, which waits for the engine so that the display never has to.</summary>
    public void Advance()
    {
        var engine = DataHub.GetInstance();
        Assert.True(SpinWait.SpinUntil(() => !engine.isRunning || engine.latestTime > Clock.TLTime() + 6, TimeSpan.FromMinutes(1)));
        Step();
    }

    public void AdvanceUntil(Func<bool> condition)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 20_000, $"Still waiting at {Clock.TLTime()} s.");
            Advance();
        }
    }
}
