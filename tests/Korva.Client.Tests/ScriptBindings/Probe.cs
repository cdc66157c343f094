/*
 * Gives the script binding generator small examples of the member shapes it wraps: constants,
 * fields, constructors, properties, overloads, delegates, out, optional and params arguments, and
 * inherited members. Many methods return something worked out from their arguments, so a script
 * can tell from the result how a value crossed over. Handler, Level and Spot are static, so what
 * one call stores stays for later ones: Raise invokes what Handler holds, while Place, Spread and
 * Aim write Level and Spot. DerivedProbe and ProbeButton add a subclass handed out as its base
 * type and a component on a scene object.
 */
namespace Korva.Client.Tests.ScriptBindings;

[Scripted]
enum Weather { Dry, Rain = 5 }

/// <summary>
/// Not marked Scripted, unlike Weather, yet Other takes and returns it.
/// </summary>
enum Side { Home, Away }

sealed record Reading(int Value, string Unit);

/// <summary>A class with one member of each shape that the generator wraps.</summary>
[Scripted]
partial class Probe
{
    public delegate void Loaded(object?[] results);

    [Scripted] public const int Eleven = 11;
    [Scripted] public string? Label;

    public Probe()
    {
    }

    /// <summary>
    /// Label records both arguments: 7 with three bytes gives "7:3".
    /// </summary>
    [Scripted] public Probe(int number, LuaByteBuffer bytes) => Label = $"{number}:{bytes.Bytes.Length}";

    [Scripted] public static Action<int>? Handler { get; set; }

    [Scripted] public static string? Text(string? text) => text;
    [Scripted] public static int Int(int number) => number;
    /// <summary>
    /// Doubles the number, so a result cannot be mistaken for the argument handed back.
    /// </summary>
    [Scripted] public static long Long(long number) => number * 2;
    [Scripted] public static bool Not(bool flag) => !flag;
    /// <summary>
    /// Names the runtime type that the argument arrived as, which the declared object type does not
    /// show.
    /// </summary>
    [Scripted] public static string Kind(object? value) => value?.GetType().Name ?? "null";
    [Scripted] public static object? Same(object? value) => value;
    [Scripted] public static byte[] Array(byte[] bytes) => bytes;
    [Scripted] public static LuaByteBuffer Buffer(byte[] bytes) => new(bytes);
    [Scripted] public static List<int> Sorted(int[] numbers) => [.. numbers.Order()];
    /// <summary>
    /// A null list gives "none", while an empty one gives an empty string.
    /// </summary>
    [Scripted] public static string Join(List<string>? texts) => string.Join("+", texts ?? ["none"]);
    [Scripted] public static Vector3 Sum(Vector3[] points) => points.Aggregate(Vector3.Add);
    [Scripted] public static Color Dim(Color color) => color with { A = color.A / 2 };
    /// <summary>
    /// Dry (0) becomes Rain (5), and Rain becomes 10, a value without a name.
    /// </summary>
    [Scripted] public static Weather Next(Weather weather) => weather + 5;
    [Scripted] public static Side Other(Side side) => 1 - side;
    [Scripted] public static Reading Measure() => new(3, "m");
    [Scripted] public static Dictionary<string, int> Scores() => new() { ["home"] = 2 };
    [Scripted] public static bool Parse(string text, out int number) => int.TryParse(text, out number);
    [Scripted] public static string Optional(int count, int type = 1) => $"{count},{type}";
    [Scripted] public static string Rest(string name, params object?[] rest) => name + rest.Length;
    [Scripted] public static string NameOf(SceneObject? target) => target?.Name ?? "nothing";
    [Scripted] public static SceneObject Make(string name) => new(name);
    [Scripted] public static void Fail(string message) => throw new InvalidOperationException(message);
    /// <summary>
    /// Keeps the first result only, and gives null when the function returns none.
    /// </summary>
    [Scripted] public static object? Call(LuaFunction function, params object?[] rest) => function.CallForResults(rest).FirstOrDefault();
    [Scripted] public static int Compare(Comparison<int> compare) => compare(1, 2);
    [Scripted] public static bool Ask(Func<bool> question) => question();
    [Scripted] public static void Raise(int number) => Handler?.Invoke(number);
    [Scripted] public static float Level { get; set; }
    [Scripted] public static Vector3? Spot { get; set; }
    [Scripted] public static void Place(float level, Vector3? spot) => (Level, Spot) = (level, spot);
    /// <summary>
    /// A null list clears Spot, but an empty one makes Last throw before either property is set.
    /// </summary>
    [Scripted] public static void Spread(float[] levels, List<Vector3>? spots) => (Level, Spot) = (levels.Sum(), spots?.Last());
    [Scripted] public static float Half(float number) => number / 2;
    /// <summary>
    /// Level is stored in either case; a spot that is not finite leaves the former Spot in place.
    /// </summary>
    [Scripted] public static void Aim(float level, [ChecksNumbers] Vector3 spot) => (Level, Spot) = (level, spot.AllFinite ? spot : Spot);

    public static void Unmarked()
    {
    }

    [Scripted] protected virtual string Hook() => "base";
}

partial class Probe
{
    /// <summary>
    /// The second parameter tells the two forms of Load apart, and the returned text tells which
    /// one ran. This form does not invoke done.
    /// </summary>
    [Scripted] public static string Load(string name, Type type, Loaded? done) => $"typed {type.Name}";

    [Scripted]
    public static string Load(string name, Loaded? done, bool copy = false)
    {
        // Loaded takes one array, so name and copy arrive together as its two elements, before
        // Load returns.
        done?.Invoke([name, copy]);
        return "plain";
    }
}

[Scripted]
sealed class DerivedProbe : Probe
{
    /// <summary>
    /// Declared as Probe although the object is a DerivedProbe, so its Hook answers "derived".
    /// </summary>
    [Scripted] public static Probe Create() => new DerivedProbe();

    protected override string Hook() => "derived";
}

[Scripted]
sealed class ProbeButton : Component
{
    [Scripted] public LuaFunction? Clicked { get; set; }

    [Scripted] public static ProbeButton On(SceneObject target) => target.GetOrAdd<ProbeButton>();

    [Scripted] public void Close() => Object.DestroyNow();
}
