namespace Korva.Client.Content;

public sealed partial class AudioManager
{
    const int NoMusic = -2;

    /// <summary>Of the music's volume, while something else is to be heard.</summary>
    const float LoweredVolume = 0.1f;

    int m_audioId = NoMusic;

    /// <summary>Set once the music has been lowered; nothing raises it by itself.</summary>
    public bool m_bWaitForBGVolumeUpper { get; private set; }

    /// <summary>Seconds: the length of the clip that was last started on any channel.</summary>
    public float m_WaitForBGVolumeUpper { get; private set; }

    /// <summary>The play list is running.</summary>
    bool isChangeBGM;

    int[] bgmIdList = [];
    int idListPreIndex = -1;

    /// <summary>Set once the play list has told of a missing clip: it tries a track each frame, and would say so each time.</summary>
    bool hasToldOfMissingTrack;

    SoundSource Music => GetAudioSource(AudioEventType.BACK_GROUND);

    /// <summary>Asking for the music that is already chosen changes nothing.</summary>
    public void PlayBackgroundAudio(PlayAudioMessage request)
    {
        if (!Object.IsActive || request.ID == m_audioId)
            return;
        Play(AudioEventType.BACK_GROUND, request);
        m_audioId = request.ID;
    }

    /// <summary>Plays these tracks round and round, once the present music has ended.</summary>
    public void SetBGMIDList(int[]? ids) => (isChangeBGM, bgmIdList, hasToldOfMissingTrack) = (true, ids ?? [], false);

    public void PlayOtherBGM()
    {
        if (bgmIdList is [])
        {
            isChangeBGM = false;
            return;
        }
        if (++idListPreIndex >= bgmIdList.Length)
            (idListPreIndex, m_audioId) = (0, NoMusic);

        var request = PlayAudioMessage.Ins;
        (request.ID, request.Loop) = (bgmIdList[idListPreIndex], false);
        PlayBackgroundAudio(request);
    }

    public void SetBGMVolume(int percent)
    {
        SetVolume(percent);
        Music.Volume = m_Volume;
    }

    /// <summary>The volume of the music that is played next.</summary>
    public void SetVolume(int percent) => m_Volume = percent / Percent;

    /// <summary>Rounded: the percent set is the percent read, though a float cannot hold every hundredth.</summary>
    public int GetVolume() => (int)MathF.Round(m_Volume * Percent);

    public void UpperBGVolume() => ScalePlayingMusic(1);

    public void LowerBGVolume()
    {
        ScalePlayingMusic(LoweredVolume);
        m_bWaitForBGVolumeUpper = true;
    }

    protected override void OnUpdate()
    {
        if (isChangeBGM && Music is { IsPlaying: false, IsPaused: false })
            PlayOtherBGM();
    }

    void ScalePlayingMusic(float factor)
    {
        if (Music.IsPlaying)
            Music.Volume = m_Volume * factor;
    }

    /// <summary>False when the play list has already told of a missing track.</summary>
    bool ShouldTellOfMissingClip(AudioEventType channel)
    {
        if (channel != AudioEventType.BACK_GROUND || !isChangeBGM)
            return true;
        (bool wasTold, hasToldOfMissingTrack) = (hasToldOfMissingTrack, true);
        return !wasTold;
    }
}
