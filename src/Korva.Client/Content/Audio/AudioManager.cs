namespace Korva.Client.Content;

/// <summary>Plays clicks, event sounds and music. The preference "sound" silences the first two. Volumes are in percent.</summary>
public sealed partial class AudioManager : Manager
{
    const string SoundPreference = "sound", SoundOn = "on";
    const string ClipMissing = "Try to get audio clip failed ";
    const float Percent = 100;

    readonly Dictionary<(AudioEventType, int), SoundClip?> m_Audios = [];
    readonly Dictionary<AudioEventType, SoundSource> m_AudioSource = [];
    float m_Volume = 1, m_EffectVolume = 1;

    SceneObject m_AudioObject => field = field.IfAlive() ?? new("AudioSources", Object);

    static bool AreEffectsOn => ValuePreference.Get(SoundPreference) is null or SoundOn;

    public SoundSource GetAudioSource(AudioEventType channel) =>
        m_AudioSource[channel] = m_AudioSource.GetValueOrDefault(channel).IfAlive() ?? m_AudioObject.Add<SoundSource>();

    public SoundClip? GetAudioClip(AudioEventType channel, int id) => m_Audios.GetValueOrDefault((channel, id));

    public void PlayButtonClickAudio(PlayAudioMessage request) => PlayEffect(AudioEventType.BUTTON_CLICK, request.ID, loop: false);

    public void PlayEventAudio(PlayAudioMessage request) => PlayEffect(AudioEventType.EVENT, request.ID, request.Loop);

    public void Play(AudioEventType channel, PlayAudioMessage request) =>
        Play(channel, request.ID, GetVolumeFactor(channel) * request.Volume / Percent, request.Loop);

    public void StopAudio(StopAudioMessage request) => StopAudioByType(request.EvtType);

    public void StopAudioByType(AudioEventType channel)
    {
        if (channel == AudioEventType.BACK_GROUND)
            (isChangeBGM, m_audioId) = (false, NoMusic);
        GetAudioSource(channel).Stop();
        GetAudioSource(channel).Clip = null;
    }

    public void Pause() => ForEachSource(source => source.Pause());

    public void Resume() => ForEachSource(source => source.Resume());

    /// <summary>Silences every channel. A play list goes on with its next track.</summary>
    public void Stop()
    {
        ForEachSource(source => source.Stop());
        m_audioId = NoMusic;
    }

    public void MuteAudio(AudioEventType channel, bool isMute) => GetAudioSource(channel).IsMuted = isMute;

    public void SetEffectVolume(int percent) =>
        GetAudioSource(AudioEventType.BUTTON_CLICK).Volume = GetAudioSource(AudioEventType.EVENT).Volume = m_EffectVolume = percent / Percent;

    /// <summary>0..1.</summary>
    public float GetVolumeFactor(AudioEventType channel) => channel == AudioEventType.BACK_GROUND ? m_Volume : m_EffectVolume;

    protected override void OnStart() => InitFromData();

    void InitFromData()
    {
        // The sources' object is made now, and again on first use should something destroy it.
        _ = m_AudioObject;
        foreach (var item in Managers.Get<ResourceManager>()?.Load<AudioCfg>(AudioCfg.Path)?.AudioData ?? [])
            m_Audios.TryAdd((item.Type, item.ID), item.Clip);
    }

    void PlayEffect(AudioEventType channel, int id, bool loop)
    {
        if (AreEffectsOn)
            Play(channel, id, m_EffectVolume, loop);
    }

    void Play(AudioEventType channel, int id, float volume, bool loop)
    {
        if (GetAudioClip(channel, id) is not { } clip)
        {
            if (ShouldTellOfMissingClip(channel))
                AppLog.Info(ClipMissing);
        }
        else if (GetAudioSource(channel) is { IsRunning: true } source)
        {
            (source.Clip, source.Volume, source.Loops) = (clip, volume, loop);
            source.Play();
            m_WaitForBGVolumeUpper = clip.Length;
        }
    }

    void ForEachSource(Action<SoundSource> change)
    {
        foreach (var source in m_AudioSource.Values.Where(source => source.IsAlive()))
            change(source);
    }
}
