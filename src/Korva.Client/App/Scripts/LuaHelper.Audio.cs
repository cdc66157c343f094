namespace Korva.Client.App;

public static partial class LuaHelper
{
    static AudioManager? Audio => Managers.Get<AudioManager>();

    [Scripted] public static void SetBGMVolume(int volume) => Audio?.SetBGMVolume(volume);

    [Scripted] public static void SetEffectVolume(int volume) => Audio?.SetEffectVolume(volume);

    [Scripted] public static void PauseAudios() => Audio?.Pause();

    [Scripted] public static void ResumeAudios() => Audio?.Resume();

    [Scripted] public static void PlayEventAudio(int id) => Audio?.PlayEventAudio(Playing(id, loop: false));

    [Scripted] public static void PlayButtonAudio(int id) => Audio?.PlayButtonClickAudio(Playing(id, PlayAudioMessage.Ins.Loop));

    [Scripted] public static void PlayBGM(int id) => Audio?.PlayBackgroundAudio(Playing(id, loop: true));

    /// <summary>Plays the tracks in a shuffled order.</summary>
    [Scripted]
    public static void PlayAndSetBGMList(int[]? ids)
    {
        if (ids is null) return;
        for (int index = 0; index < ids.Length; index++)
        {
            int other = Random.Shared.Next(ids.Length - 1);
            (ids[index], ids[other]) = (ids[other], ids[index]);
        }
        Audio?.SetBGMIDList(ids);
    }

    [Scripted] public static void StopBGM() => StopAudioByType(AudioEventType.BACK_GROUND);

    [Scripted] public static void StopButtonAudio() => Audio?.StopAudioByType(AudioEventType.BUTTON_CLICK);

    [Scripted] public static void StopEventAudio() => Audio?.StopAudioByType(AudioEventType.EVENT);

    [Scripted]
    public static void StopAudioByType(AudioEventType type)
    {
        StopAudioMessage.Ins.EvtType = type;
        Audio?.StopAudio(StopAudioMessage.Ins);
    }

    [Scripted] public static void StopAllAudio() => Audio?.Stop();

    [Scripted] public static void MuteAudio(AudioEventType type, bool isMute) => Audio?.MuteAudio(type, isMute);

    static PlayAudioMessage Playing(int id, bool loop)
    {
        var message = PlayAudioMessage.Ins;
        (message.ID, message.Loop) = (id, loop);
        return message;
    }
}
