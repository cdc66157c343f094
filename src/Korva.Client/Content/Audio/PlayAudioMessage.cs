namespace Korva.Client.Content;

/// <summary>A request to play a sound.</summary>
public sealed class PlayAudioMessage
{
    /// <summary>The one that callers fill and use within a call.</summary>
    public static PlayAudioMessage Ins => World.Service<PlayAudioMessage>();

    public int ID { get; set; }

    /// <summary>In percent.</summary>
    public int Volume { get; set; } = 100;

    public bool Loop { get; set; }

    /// <summary>Whether the music should be lowered meanwhile; nothing reads it.</summary>
    public bool DecreseBGVolume { get; set; }
}
