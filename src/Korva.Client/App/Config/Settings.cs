using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korva.Client.App;

/// <summary>Everything that differs from one deployment to the next. A settings file holds any of these, in camel case.</summary>
public sealed record Settings
{
    static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Far more than any settings file needs, and little to hold.</summary>
    public const int LargestFileBytes = 1 << 20;

    /// <summary>Those of the running game.</summary>
    public static Settings Current => World.Service<Settings>();

    /// <summary>The folder of the packed content.</summary>
    public string Package { get; init; } = "";

    /// <summary>The folder of the persistent data, the preferences and the photo album.</summary>
    public string Data { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "korva");

    /// <summary>The log files kept in the persistent data folder, this run's among them.</summary>
    public int MostLogFiles { get; init; } = 10;

    public GameMode Mode { get; init; } = GameMode.REL;

    /// <summary>When set, the update server of every mode.</summary>
    public string? UpdateServer { get; init; }

    /// <summary>The update server of DEV and QA.</summary>
    public string TestUpdateServer { get; init; } = "http://127.0.0.1:8081";

    public string ReleaseUpdateServer { get; init; } = "http://localhost:8080";
    public string BetaUpdateServer { get; init; } = "http://localhost:7070";

    /// <summary>Where the match console stores and fetches matches; empty for nowhere.</summary>
    public string MatchLogServer { get; init; } = "";

    /// <summary>Makes the network count as unreachable.</summary>
    public bool Offline { get; init; }

    /// <summary>The most that a peer can make us hold in memory for one message.</summary>
    public int LargestMessageBytes { get; init; } = 16 << 20;

    /// <summary>The most bytes that a WebSocket holds waiting in each direction, so that neither end can outrun the other.</summary>
    public int LargestQueueBytes { get; init; } = 32 << 20;

    /// <summary>
    /// The most HTTP requests of the scripts that are on the network at once, so that a flood of them cannot use up the
    /// process's sockets and files. The others wait their turn.
    /// </summary>
    public int MostHttpTransfers { get; init; } = 8;

    /// <summary>
    /// The most seconds that one attempt of the scripts' HTTP requests may last, its whole reply included. Without it a reply
    /// that never comes would hold every later one for good, since the replies are handed over in order.
    /// </summary>
    public double HttpAttemptSeconds { get; init; } = 10;

    /// <summary>
    /// The most seconds that the update waits for a server that sends nothing, or that has fallen that far behind
    /// <see cref="LeastUpdateBytesPerSecond"/>.
    /// </summary>
    public double UpdatePatienceSeconds { get; init; } = 30;

    /// <summary>The slowest that the update's requests may come in, on average, before they are given up.</summary>
    public int LeastUpdateBytesPerSecond { get; init; } = 1024;

    /// <summary>A day: the most that a wait of the network may be set to, which a timer can still count.</summary>
    const double MostSeconds = 24 * 60 * 60;

    /// <summary>Xiaomi's number among the stores, which the scripts know as <c>AppConst.xiaoMiChannelID</c>.</summary>
    public const int XiaomiChannelId = 5;

    /// <summary>The store's number, by default Xiaomi's.</summary>
    public int ChannelId { get; init; } = XiaomiChannelId;

    /// <summary>Shared with the servers and with whoever packed the content.</summary>
    public string CipherKey { get; init; } = "QX7";

    public string AppVersion { get; init; } = "1.0";

    /// <summary>The number of the chat group to which a failed update sends the player.</summary>
    public string SupportGroup { get; init; } = "";

    public Credentials Store { get; init; } = new();
    public Credentials Push { get; init; } = new();
    public Credentials Analytics { get; init; } = new();
    public Credentials Voice { get; init; } = new();

    /// <exception cref="BadInputException">The message names the file and the field.</exception>
    public static Settings FromFile(string path)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<Settings>(Utf8File.Read(path, LargestFileBytes), FileFormat);
            return (settings ?? throw new BadInputException($"{path}: expected an object")).Validate(path);
        }
        catch (JsonException error)
        {
            throw new BadInputException($"{path}: {Explain(error)}", error);
        }
        catch (Exception error) when (Checks.IsFileFailure(error))
        {
            throw new BadInputException($"{path}: {error.Message}", error);
        }
    }

    /// <exception cref="BadInputException">The message names the source and the field.</exception>
    public Settings Validate(string source)
    {
        const string Address = "an http or https address";
        const string Seconds = "a number of seconds above 0, and at most a day";
        (string Field, bool IsSound, string Expected)[] rules =
        [
            (nameof(Data), Data != "" && !Data.Contains('\0'), "a folder"),
            (nameof(Mode), Enum.IsDefined(Mode), "one of DEV, QA, REL, BETA"),
            (nameof(MostLogFiles), MostLogFiles > 0, "a number above 0"),
            (nameof(UpdateServer), UpdateServer is null || Checks.IsWebAddress(UpdateServer), Address),
            (nameof(TestUpdateServer), Checks.IsWebAddress(TestUpdateServer), Address),
            (nameof(ReleaseUpdateServer), Checks.IsWebAddress(ReleaseUpdateServer), Address),
            (nameof(BetaUpdateServer), Checks.IsWebAddress(BetaUpdateServer), Address),
            (nameof(MatchLogServer), MatchLogServer == "" || Checks.IsWebAddress(MatchLogServer), Address),
            (nameof(LargestMessageBytes), LargestMessageBytes > 0, "a number above 0"),
            (nameof(LargestQueueBytes), LargestQueueBytes > 0, "a number above 0"),
            (nameof(MostHttpTransfers), MostHttpTransfers > 0, "a number above 0"),
            (nameof(HttpAttemptSeconds), HttpAttemptSeconds is > 0 and <= MostSeconds, Seconds),
            (nameof(UpdatePatienceSeconds), UpdatePatienceSeconds is > 0 and <= MostSeconds, Seconds),
            (nameof(LeastUpdateBytesPerSecond), LeastUpdateBytesPerSecond > 0, "a number above 0"),
            (nameof(ChannelId), ChannelId >= 0, "a number from 0 up"),
            (nameof(CipherKey), CipherKey != "", "a text that is not empty"),
        ];
        foreach (var (field, _, expected) in rules.Where(rule => !rule.IsSound))
            throw new BadInputException($"{source}: {JsonNamingPolicy.CamelCase.ConvertName(field)}: expected {expected}");
        return this;
    }

    static string Explain(JsonException error)
    {
        if (error.InnerException is JsonException)
            return $"line {error.LineNumber + 1}: not valid JSON";
        if (error.Path is not ['$', '.', .. var field])
            return "expected an object";
        string name = field[(field.LastIndexOf('.') + 1)..];
        bool isKnown = (field.Contains('.') ? typeof(Credentials) : typeof(Settings)).GetProperties()
            .Any(property => property.CanWrite && property.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        return isKnown ? $"{field}: the value is not one that this setting takes" : $"{field}: there is no such setting";
    }
}
