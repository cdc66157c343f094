namespace Korva.Client.Content;

/// <summary>A request to stop a channel.</summary>
public sealed class StopAudioMessage
{
    /// <summary>The one that callers fill and use within a call.</summary>
    public static StopAudioMessage Ins => World.Service<StopAudioMessage>();

    public AudioEventType EvtType { get; set; }
}
