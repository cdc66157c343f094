namespace Korva.Display;

public sealed partial class MatchManager
{
    /// <summary>Seconds for which the clock freezes, so that a banner can be read.</summary>
    const float GoalFreeze = 0.5f, WhistleFreeze = 1;

    /// <summary>Anything but a function removes the listener.</summary>
    [Scripted]
    public static void RegisterEventListener(object? listener) => Session.eventFunc = listener as LuaFunction;

    [Scripted]
    public static void RemoveEventListener() => Session.eventFunc = null;

    /// <summary>Sends an event in the shape that its name calls for. Without a listener it has no effect at all.</summary>
    [Scripted]
    public static void OnCommonEvent(string eventName, params object?[] objects)
    {
        if (Session.eventFunc is null)
            return;

        switch (eventName)
        {
            case ScriptEvent.Goal:
                int scorer = Whole(0);
                // The added time last: a goal in it would otherwise read as one of the minute after the half.
                SendAll(eventName, SideOf(scorer), GetPlayerName(scorer), GetMatchTime(), GetAddedTime());
                Freeze(GoalFreeze);
                break;
            case ScriptEvent.GuideStart:
                string step = Json(0);
                StartGuide();
                Send(eventName, step);
                break;
            case ScriptEvent.Deployed or ScriptEvent.Condition:
                Send(eventName, Json(0));
                break;
            case ScriptEvent.DeployWait:
                SendAll(eventName);
                break;
            case ScriptEvent.TacticsTip:
                SendAll(eventName, Whole(0), Whole(1));
                break;
            case ScriptEvent.TeamSkill or ScriptEvent.PlayerSkill:
                SendAll(eventName, At(0), At(1), At(2), At(3));
                break;
            default:
                Send(eventName, objects);
                break;
        }

        object? At(int index) => index < objects.Length ? objects[index] : throw Lacks("a value", index);
        string Json(int index) => Utils.JsonUtils.Object2Json(At(index));
        int Whole(int index) =>
            At(index) switch { int whole => whole, double number => (int)number, _ => throw Lacks("a number", index) };
        ArgumentException Lacks(string what, int index) => new($"\"{eventName}\" needs {what} as its argument {index + 1}.");
    }

    internal static void OnMatchStart() => OnCommonEvent(ScriptEvent.MatchStart, [matchId]);

    // A listener that fails is logged, and the match goes on. This form makes no garbage, for the timer's sake.
    static void Send<T>(string eventName, T argument) =>
        Log.Guard((eventName, argument), static sent => Session.eventFunc?.Call(sent.eventName, sent.argument));

    static void Send<T1, T2>(string eventName, T1 first, T2 second) =>
        Log.Guard((eventName, first, second), static sent => Session.eventFunc?.Call(sent.eventName, sent.first, sent.second));

    internal static void SendAll(params object?[] nameAndArguments) =>
        Log.Guard(nameAndArguments, static all => Session.eventFunc?.Call(arguments: all));

    /// <summary>After an event, unless its listener has reset the match.</summary>
    static void Freeze(float seconds)
    {
        if (TimeLine.GetInstance() is { IsStarted: true } clock)
            clock.TLFreeze(seconds);
    }
}
