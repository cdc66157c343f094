namespace Korva.Client.Content;

/// <summary>A request to stop a channel.</summary>
public sealed class StopAudioMessage
{
    /// <summary>The one that callers fill and use within a call.</summary>
    public static StopAudioMessage Ins => World.Service<StopAudioMessage>();

    public AudioEventType EvtType { get; set; }

    /// <summary>The sound to stop; a stop is of the whole channel, so nothing reads it.</summary>
    public int ID { get; set; }
}
