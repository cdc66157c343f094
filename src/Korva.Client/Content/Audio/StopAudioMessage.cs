namespace Korva.Client.Content;

/// <summary>A request to stop a channel.</summary>
public sealed class StopAudioMessage
{
    AudioEventType m_kAudioType;
    int m_iAudioID;

    /// <summary>The one that callers fill and use within a call.</summary>
    public static StopAudioMessage Ins => World.Service<StopAudioMessage>();

    public AudioEventType EvtType { get => m_kAudioType; set => m_kAudioType = value; }

    /// <summary>The sound to stop; a stop is of the whole channel, so nothing reads it.</summary>
    public int ID { get => m_iAudioID; set => m_iAudioID = value; }
}
