namespace Korva.Client.Content;

public sealed partial class AudioManager
{
    /// <summary>Of the music's volume, while something else is to be heard.</summary>
    const float LoweredVolume = 0.1f;

    SoundSource? Music => GetAudioSource(AudioEventType.BACK_GROUND);

    /// <summary>Asking for the music that is already chosen changes nothing.</summary>
    public void PlayBackgroundAudio(PlayAudioMessage? kMsg)
    {
        if (kMsg is null || !Object.IsActive || kMsg.ID == m_audioId)
            return;
        Play(AudioEventType.BACK_GROUND, kMsg);
        m_audioId = kMsg.ID;
    }

    /// <summary>Plays these tracks round and round, once the present music has ended.</summary>
    public void SetBGMIDList(int[]? idList) => (isChangeBGM, bgmIdList, hasToldOfMissingTrack) = (true, idList, false);

    public void PlayOtherBGM()
    {
        // An empty list is no list: there is no track to play.
        if (bgmIdList is null or [])
        {
            isChangeBGM = false;
            return;
        }
        int index = idListPreIndex + 1;
        if (index >= bgmIdList.Length)
            (index, m_audioId) = (0, NoMusic);
        idListPreIndex = index;

        var request = PlayAudioMessage.Ins;
        (request.ID, request.Loop) = (bgmIdList[index], false);
        PlayBackgroundAudio(request);
    }

    public void SetBGMVolume(int iVolume)
    {
        SetVolume(iVolume);
        Music?.Volume = m_Volume;
    }

    /// <summary>The volume of the music that is played next.</summary>
    public void SetVolume(int iVolume) => m_Volume = iVolume / Percent;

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
        // Paused music is not over: the list waits for it rather than skip to the next track.
        if (isChangeBGM && Music is { IsPlaying: false, IsPaused: false })
            PlayOtherBGM();
    }

    void ScalePlayingMusic(float factor)
    {
        if (Music is { IsPlaying: true } music)
            music.Volume = m_Volume * factor;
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
