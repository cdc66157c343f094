using System.Text.Json.Nodes;

namespace Korva.Client.App;

/// <summary>
/// Stands in for the analytics service. It puts events together and keeps the latest in memory; nothing leaves the machine.
/// </summary>
/// <remarks>
/// The service's library is not the game's own, and where its one default instance lives is its own affair: here it is a
/// service of the world rather than a component of the start object: it does no frame work, and it ends with the world,
/// when it tracks the game's end.
/// </remarks>
public sealed class AnalyticsClient : IDisposable
{
    const int MostEvents = 256;
    const string AppEndEvent = "app_end";

    readonly Queue<AnalyticsEvent> events = [];
    readonly JsonObject superProperties = [];
    readonly Dictionary<string, float> timers = [];
    long clockOffset;

    public static AnalyticsClient Default => World.Service<AnalyticsClient>();

    public static string DeviceId => Device.Id;

    /// <summary>The account that later events belong to.</summary>
    public string? Account { get; set; }

    /// <summary>Tracks an event when the game ends.</summary>
    public bool TracksAppEnd { get; set; }

    public JsonObject User { get; } = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Events => events;

    static long SystemTime => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public void Track(string name, JsonObject properties)
    {
        float? seconds = timers.Remove(name, out float start) ? Time.Real - start : null;
        events.Enqueue(new(name, Merge(Merge([], superProperties), properties), Account, SystemTime + clockOffset, seconds));
        if (events.Count > MostEvents)
            events.Dequeue();
    }

    /// <summary>The next event of this name says how long it took from now.</summary>
    public void TimeEvent(string name) => timers[name] = Time.Real;

    public void CalibrateTime(long unixMilliseconds) => clockOffset = unixMilliseconds - SystemTime;

    public void SetSuperProperties(JsonObject properties) => Merge(superProperties, properties);

    public void UserSet(JsonObject properties) => Merge(User, properties);

    public void UserSetOnce(JsonObject properties) => Merge(User, properties.Where(property => !User.ContainsKey(property.Key)));

    public void UserAdd(JsonObject amounts)
    {
        foreach (var (name, amount) in amounts)
            User[name] = NumberOf(User[name]) + NumberOf(amount);
    }

    public void Dispose()
    {
        if (TracksAppEnd)
            Track(AppEndEvent, []);
    }

    static double NumberOf(JsonNode? node) => node is JsonValue value && value.TryGetValue(out double number) ? number : 0;

    static JsonObject Merge(JsonObject into, IEnumerable<KeyValuePair<string, JsonNode?>> properties)
    {
        foreach (var (name, value) in properties)
            into[name] = value?.DeepClone();
        return into;
    }
}
