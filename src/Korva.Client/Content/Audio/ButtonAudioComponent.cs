/*
 * Forwards a click to the audio manager, which finds the clip by channel and id.
 */
namespace Korva.Client.Content;

/// <summary>Plays a click when its object is clicked.</summary>
public sealed class ButtonAudioComponent : UiComponent
{
    public AudioEventType m_EventType;
    public int m_AudioID;

    public override void OnClick(UiPointer pointer)
    {
        if (m_EventType != AudioEventType.BUTTON_CLICK)
            return;
        // Only the id matters here: clicks use the effect volume and do not loop.
        PlayAudioMessage.Ins.ID = m_AudioID;
        Managers.Get<AudioManager>()?.PlayButtonClickAudio(PlayAudioMessage.Ins);
    }
}
