namespace Korva.Client.Content;

/// <summary>Plays clicks, event sounds and music. The preference "sound" silences the first two. Volumes are in percent.</summary>
public sealed partial class AudioManager : Manager
{
    const string SoundPreference = "sound", SoundOn = "on", AudioSources = "AudioSources";
    const string SourceMissing = "Try to get audio source component failed", ClipMissing = "Try to get audio clip failed ";
    const float Percent = 100;
    const int NoMusic = -2;

    /// <summary>The music chosen last, or <see cref="NoMusic"/>. A static of the world, which outlives its managers.</summary>
    static int m_audioId { get => World.Service<ChosenMusic>().Id; set => World.Service<ChosenMusic>().Id = value; }

    readonly Dictionary<AudioEventType, Dictionary<int, SoundClip?>> m_Audios = [];
    float m_Volume = 1;
    float m_EffectVolume = 1;
    readonly Dictionary<AudioEventType, SoundSource> m_AudioSource = [];
    SceneObject? m_AudioObject;

    /// <summary>Set once the music has been lowered; nothing raises it by itself.</summary>
    public bool m_bWaitForBGVolumeUpper;

    /// <summary>Seconds: the length of the clip that was last started on any channel.</summary>
    public float m_WaitForBGVolumeUpper;

    /// <summary>The play list is running.</summary>
    bool isChangeBGM;

    int[]? bgmIdList;
    int idListPreIndex = -1;

    /// <summary>Set once the play list has told of a missing clip: it tries a track each frame, and would say so each time.</summary>
    bool hasToldOfMissingTrack;

    static bool AreEffectsOn => !Preferences.Has(SoundPreference) || ValuePreference.Get(SoundPreference) == SoundOn;

    /// <summary>The channel's source, made on first use; null when the sources' object has gone.</summary>
    public SoundSource? GetAudioSource(AudioEventType kType)
    {
        // A source that something destroyed is made again, rather than handed out dead.
        if (m_AudioSource.GetValueOrDefault(kType).IfAlive() is { } source)
            return source;
        if (m_AudioObject.IfAlive() is not { } carrier)
            return null;
        return m_AudioSource[kType] = carrier.Add<SoundSource>();
    }

    public SoundClip? GetAudioClip(AudioEventType kType, int iAudioID) => m_Audios.GetValueOrDefault(kType)?.GetValueOrDefault(iAudioID);

    public void PlayButtonClickAudio(PlayAudioMessage? kMsg) => PlayEffect(AudioEventType.BUTTON_CLICK, kMsg, loop: false);

    public void PlayEventAudio(PlayAudioMessage? kMsg) => PlayEffect(AudioEventType.EVENT, kMsg, kMsg?.Loop ?? false);

    public void Play(AudioEventType kType, PlayAudioMessage? kMsg)
    {
        if (kMsg is null)
            return;
        if (GetAudioSource(kType) is not { } source)
        {
            AppLog.Info(SourceMissing);
            return;
        }
        if (!source.IsRunning)
            return;
        if (GetAudioClip(kType, kMsg.ID) is not { } clip)
        {
            if (ShouldTellOfMissingClip(kType))
                AppLog.Info(ClipMissing);
            return;
        }
        Start(source, clip, GetVolumeFactor(kType) * kMsg.Volume / Percent, kMsg.Loop);
    }

    public void StopAudio(StopAudioMessage? kMsg)
    {
        if (kMsg is null)
            return;
        if (kMsg.EvtType == AudioEventType.BACK_GROUND)
            isChangeBGM = false;
        m_audioId = NoMusic;
        if (GetAudioSource(kMsg.EvtType) is { } source)
        {
            source.Stop();
            source.Clip = null;
        }
    }

    public void Pause() => ForEachSource(source =>
    {
        if (source.IsPlaying)
            source.Pause();
    });

    public void Resume() => ForEachSource(source => source.Resume());

    /// <summary>Silences every channel. A play list goes on with its next track.</summary>
    public void Stop()
    {
        ForEachSource(source =>
        {
            if (source.IsPlaying)
                source.Stop();
        });

        // Nothing plays now, so the music chosen last may be asked for again: it would otherwise stay silent.
        m_audioId = NoMusic;
    }

    public void MuteAudio(AudioEventType kType, bool isMute) => GetAudioSource(kType)?.IsMuted = isMute;

    public void SetEffectVolume(int iVolume)
    {
        m_EffectVolume = iVolume / Percent;
        GetAudioSource(AudioEventType.BUTTON_CLICK)?.Volume = m_EffectVolume;
        GetAudioSource(AudioEventType.EVENT)?.Volume = m_EffectVolume;
    }

    /// <summary>0..1.</summary>
    public float GetVolumeFactor(AudioEventType kType) => kType == AudioEventType.BACK_GROUND ? m_Volume : m_EffectVolume;

    protected override void OnStart() => InitFromData();

    public void InitFromData()
    {
        m_AudioObject = new(AudioSources, Object);
        if (Managers.Get<ResourceManager>()?.Load<AudioCfg>(AudioCfg.Path) is not { } config)
            return;
        foreach (var item in config.AudioData)
        {
            if (!m_Audios.TryGetValue(item.Type, out var clips))
                m_Audios[item.Type] = clips = [];
            clips.TryAdd(item.ID, item.Clip);
        }
    }

    void PlayEffect(AudioEventType channel, PlayAudioMessage? kMsg, bool loop)
    {
        if (kMsg is null || !AreEffectsOn)
            return;
        if (GetAudioSource(channel) is not { } source)
        {
            AppLog.Info(SourceMissing);
            return;
        }
        if (GetAudioClip(channel, kMsg.ID) is not { } clip)
        {
            AppLog.Info(ClipMissing);
            return;
        }
        Start(source, clip, m_EffectVolume, loop);
    }

    void Start(SoundSource source, SoundClip clip, float volume, bool loop)
    {
        (source.Clip, source.Volume, source.Loops) = (clip, volume, loop);
        source.Play();
        m_WaitForBGVolumeUpper = clip.Length;
    }

    void ForEachSource(Action<SoundSource> change)
    {
        foreach (var source in m_AudioSource.Values.Where(source => source.IsAlive()))
            change(source);
    }

    sealed class ChosenMusic
    {
        public int Id = NoMusic;
    }
}
