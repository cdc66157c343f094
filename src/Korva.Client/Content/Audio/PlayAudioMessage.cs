namespace Korva.Client.Content;

/// <summary>A request to play a sound.</summary>
public sealed class PlayAudioMessage
{
    int m_iAudioID;

    /// <summary>In percent.</summary>
    int m_iVolume = 100;

    bool m_bLoop;
    bool m_bDecreaseBGVolume;

    /// <summary>The one that callers fill and use within a call.</summary>
    public static PlayAudioMessage Ins => World.Service<PlayAudioMessage>();

    public int ID { get => m_iAudioID; set => m_iAudioID = value; }

    /// <summary>In percent.</summary>
    public int Volume { get => m_iVolume; set => m_iVolume = value; }

    public bool Loop { get => m_bLoop; set => m_bLoop = value; }

    /// <summary>Whether the music should be lowered meanwhile; nothing reads it.</summary>
    public bool DecreseBGVolume { get => m_bDecreaseBGVolume; set => m_bDecreaseBGVolume = value; }
}
