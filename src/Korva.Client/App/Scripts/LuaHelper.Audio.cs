namespace Korva.Client.App;

public static partial class LuaHelper
{
    static AudioManager? Audio => Managers.Get<AudioManager>();

    [Scripted] public static void SetBGMVolume(int volume) => Audio?.SetBGMVolume(volume);

    [Scripted] public static void SetEffectVolume(int volume) => Audio?.SetEffectVolume(volume);

    [Scripted] public static void PauseAudios() => Audio?.Pause();

    [Scripted] public static void ResumeAudios() => Audio?.Resume();

    [Scripted]
    public static void PlayEventAudio(int iAudioID)
    {
        var message = Playing(iAudioID, loop: false);
        Audio?.PlayEventAudio(message);
    }

    /// <summary>The shared message keeps the loop that it was last given.</summary>
    [Scripted]
    public static void PlayButtonAudio(int iAudioID)
    {
        var message = Playing(iAudioID, PlayAudioMessage.Ins.Loop);
        Audio?.PlayButtonClickAudio(message);
    }

    [Scripted]
    public static void PlayBGM(int iAudioID)
    {
        var message = Playing(iAudioID, loop: true);
        Audio?.PlayBackgroundAudio(message);
    }

    /// <summary>Plays the tracks in a shuffled order. The last place is never drawn as a partner, so its track moves only in the last swap.</summary>
    [Scripted]
    public static void PlayAndSetBGMList(int[]? bgmList)
    {
        if (bgmList is null) return;
        for (int index = 0; index < bgmList.Length; index++)
        {
            int other = Random.Shared.Next(bgmList.Length - 1);
            (bgmList[index], bgmList[other]) = (bgmList[other], bgmList[index]);
        }
        Audio?.SetBGMIDList(bgmList);
    }

    [Scripted] public static void StopBGM() => StopAudioByType(AudioEventType.BACK_GROUND);

    [Scripted] public static void StopButtonAudio() => StopAudioByType(AudioEventType.BUTTON_CLICK);

    [Scripted] public static void StopEventAudio() => StopAudioByType(AudioEventType.EVENT);

    [Scripted]
    public static void StopAudioByType(AudioEventType eType)
    {
        StopAudioMessage.Ins.EvtType = eType;
        Audio?.StopAudio(StopAudioMessage.Ins);
    }

    [Scripted] public static void StopAllAudio() => Audio?.Stop();

    [Scripted] public static void MuteAudio(AudioEventType eType, bool isMute) => Audio?.MuteAudio(eType, isMute);

    /// <summary>The shared message, written whether or not an audio manager is there to hear it.</summary>
    static PlayAudioMessage Playing(int id, bool loop)
    {
        var message = PlayAudioMessage.Ins;
        (message.ID, message.Loop) = (id, loop);
        return message;
    }
}
