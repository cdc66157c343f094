using Korva.Client.Match.View;
using Korva.Dev.Footballer;
using Korva.Dev.Simulate;
using Korva.Display;

namespace Korva.Client.Tests.Match.View;

/// <summary>The sample match with any seed, and what there is to see of it.</summary>
public class WatchedMatch(bool draws = false) : MatchGame(draws)
{
    public static MatchHub Hub => MatchHub.GetInstance()!;

    public static BallActionExecutor Ball => BallActionExecutor.GetInstance()!;

    public static IEnumerable<int> Footballers => Enumerable.Range(0, Constants.PlayersOnCourtBothTeam);

    public static Korva.Display.Action ActionOf(int id) => Hub.GetPlayerActionExecutor(id)!.stateHandler.CurrentAction;

    internal static Transform Node(int id, Bone bone) => Hub.GetPlayerTransform(id)!.Object.Child(Skeleton.Path(bone))!.Transform;

    public int Heard(string eventName) => (int)Get<double>($"#heard('{eventName}')");

    public static bool IsOver => !World.Service<MatchSession>().isPlaying;

    public void Start(int seed)
    {
        var match = MatchFile.Read(SourceTables.SampleMatch).Describe(seed);
        Lua.SetGlobal("seeded", Utils.JsonUtils.Object2Json(match));
        Run("MatchManager.StopMatch() start(seeded)");
    }

    /// <summary>One frame. It waits for the engine, so that every run shows the same frames.</summary>
    public void Advance()
    {
        Feed.ThrottleSleep = TimeSpan.FromMilliseconds(2);
        Assert.True(SpinWait.SpinUntil(() => !Feed.isRunning || Feed.latestTime > Clock.TLTime() + 6, Patience));
        Assert.True(Time.Scale > 0 && Clock.TLTime() < 400, $"The match is stuck at {Clock.TLTime()} s.");
        Step();
    }

    public void AdvanceUntil(Func<bool> condition)
    {
        for (; !condition(); Advance())
            Assert.False(IsOver, "The match ended first.");
    }

    /// <summary>Lets the engine run ahead until it rests, and keeps it resting, so that its queues hold still.</summary>
    protected static void HoldTheEngine()
    {
        Feed.ThrottleSleep = TimeSpan.FromMinutes(10);
        float latest;
        do
        {
            latest = Feed.latestTime;
            Thread.Sleep(300);
        }
        while (Feed.latestTime != latest || latest < Clock.TLTime() + DataHub.LongestLead);
    }

    /// <summary>Puts the records, in their order, among those queued by the time of the first of them.</summary>
    protected static void Splice<T>(System.Collections.Concurrent.ConcurrentQueue<T> queue, IEnumerable<T> extra, Func<T, float> timeOf)
    {
        List<T> records = [.. queue], block = [.. extra];
        int at = records.FindIndex(queued => timeOf(queued) > timeOf(block[0]));
        records.InsertRange(at < 0 ? records.Count : at, block);
        queue.Clear();
        foreach (var record in records)
            queue.Enqueue(record);
    }
}
