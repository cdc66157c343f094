using System.Reflection;

namespace Korva.Client.App;

/// <summary>
/// The outside of the game as a phone presents it: classes whose methods are called by name, and that answer with messages
/// to named objects. On the desktop, stand-ins take their places. Each call finds its class by name, as a phone's bridge makes a
/// handle on the class for the call; a desktop has no such handle to release afterwards.
/// </summary>
public sealed class Host
{
    /// <summary>The class whose static <c>currentActivity</c> field is the running activity.</summary>
    public const string PlayerClass = "korva.host.Player";

    readonly Dictionary<string, object> classes = Standing(new DesktopActivity());

    static Dictionary<string, object> Standing(DesktopActivity activity) => new()
    {
        [PlayerClass] = new DesktopPlayer(activity),
        [AndroidUtil.Activity] = activity,
        [AndroidUtil.HostClass] = new DesktopUtil(),
        [Utility.HostClass] = new DesktopUtility(),
        [Utility.IntentClass] = new DesktopIntent(),
        [ServerConfig.HostClass] = new DesktopServerConfig(),
        [Weave.HostClass] = new DesktopChannel(),
        [SDKConfig.sdkJavaClass] = new DesktopSharing(),
        [GetuiPush.HostClass] = new DesktopPush(),
        [VoiceChat.HostClass] = new DesktopVoice(),
    };

    readonly Queue<(int Frame, string Target, string Method, string? Argument)> messages = [];

    public Host() => World.On(FramePhase.Input, Deliver);

    static Host Current => World.Service<Host>();

    /// <summary>Whether anything stands behind a class name.</summary>
    public static bool Has(string className) => Current.classes.ContainsKey(className);

    /// <summary>Puts another object behind a class name.</summary>
    public static void Register(string className, object standIn) => Current.classes[className] = standIn;

    /// <exception cref="MissingMethodException">The host has no such method for these arguments.</exception>
    public static object? Call(string className, string method, params object?[] arguments) =>
        Invoke(className, method, BindingFlags.InvokeMethod, arguments);

    /// <inheritdoc cref="Call"/>
    public static T Call<T>(string className, string method, params object?[] arguments) => (T)Call(className, method, arguments)!;

    public static void SetField(string className, string field, string? value) => Invoke(className, field, BindingFlags.SetField, [value]);

    /// <exception cref="MissingFieldException">The host's class has no such field.</exception>
    public static T GetField<T>(string className, string field) => (T)Invoke(className, field, BindingFlags.GetField, [])!;

    /// <summary>Calls a method of the components of a named object, in a later frame.</summary>
    public static void Send(string target, string method, string? argument = null) =>
        Current.messages.Enqueue((Time.Frame, target, method, argument));

    static object? Invoke(string className, string member, BindingFlags kind, object?[] arguments)
    {
        object target = Current.classes.GetValueOrDefault(className) ?? throw new MissingMethodException(className, member);
        var flags = kind | BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;
        return target.GetType().InvokeMember(member, flags, null, target, arguments);
    }

    void Deliver()
    {
        while (messages.TryPeek(out var message) && message.Frame < Time.Frame)
        {
            messages.Dequeue();
            if (Stage.Find(message.Target)?.Send(message.Method, message.Argument) != true)
                Log.Warning($"Nobody on \"{message.Target}\" takes the host's message \"{message.Method}\".");
        }
    }
}
