namespace Korva.Client.App;

/// <summary>The application's account with an outside service.</summary>
public sealed record Credentials
{
    public string AppId { get; init; } = "";
    public string AppKey { get; init; } = "";
    public string AppSecret { get; init; } = "";

    /// <summary>Keeps the key and the secret out of logs.</summary>
    public override string ToString() => AppId;
}
