namespace Korva.Client.Content;

/// <summary>The game's sounds, by channel and id. The clips are in its bundle.</summary>
[AssetFormat(".sounds")]
public sealed class AudioCfg : Asset, IKeepsItsBundle
{
    public const string Path = "Audio/AudioCfg";

    List<ItemInfo> m_AudioData = [];

    [Saved]
    public List<ItemInfo> AudioData { get => m_AudioData; set => m_AudioData = value; }

    /// <summary>One sound.</summary>
    [Saved]
    public sealed class ItemInfo
    {
        public int ID;
        public AudioEventType Type;
        public SoundClip? Clip;
    }
}
