/*
 * Drives the audio manager in a game whose sound table holds four entries, and reads the outcome
 * from the sound sources and the log. Clicks go through a button component and a stored
 * preference; music is started, lowered, paused, listed and stopped directly on the manager.
 * Playing and list changes advance with frames, so the tests step the game between a call and its
 * result.
 */
namespace Korva.Client.Tests.Content;

/// <summary>
/// Id 1 appears twice for clicks, and the click test expects Click, so the first entry of a
/// repeated id is the one in force.
/// </summary>
public sealed class AudioTests() : TestGame(new()
{
    Overlay =
    {
        ["Lua/Main.lua"] = "function Main() end",
        ["Audio/AudioCfg.sounds"] = """
            { "audioData": [
              { "type": "BUTTON_CLICK", "id": 1, "clip": "Audio/Click" }, { "type": "BUTTON_CLICK", "id": 1, "clip": "Audio/Crowd" },
              { "type": "BACK_GROUND", "id": 3, "clip": "Audio/Kick" }, { "type": "BACK_GROUND", "id": 5, "clip": "Audio/Whistle" } ] }
            """,
    },
})
{
    static AudioManager Audio => AppFacade.Instance.GetManager<AudioManager>()!;
    static SoundSource Music => Audio.GetAudioSource(AudioEventType.BACK_GROUND)!;

    // A preference that cannot be parsed counts as off, and the right button makes no sound even
    // when sounds are on.
    [Theory]
    [InlineData("""{"value":"on"}""", MouseButton.Left, "Click")]
    [InlineData("{damaged", MouseButton.Left, null)]
    [InlineData("""{"value":"off"}""", MouseButton.Left, null)]
    [InlineData("""{"value":"on"}""", MouseButton.Right, null)]
    public void AClickSoundsUnlessThePlayerHasSwitchedItOff(string preference, MouseButton button, string? clip)
    {
        Preferences.Set("sound", preference);
        var target = UiRect.Create("Target", Find("CanvasRoot")).Object;
        target.Add<Picture>();
        target.Add(new ButtonAudioComponent { m_AudioID = 1 });
        Click("Target", button);
        Assert.Equal(clip, Audio.GetAudioSource(AudioEventType.BUTTON_CLICK)!.Clip?.Name);

        Audio.SetBGMVolume(50);
        Audio.PlayBackgroundAudio(new() { ID = 5, Volume = 80 });
        // The request's volume is scaled by the music volume: 0.8 times 0.5 gives 0.4.
        Assert.Equal((true, 0.4f), (Music.IsPlaying, Music.Volume));
    }

    /// <summary>A float holds neither 0.53 nor 0.59 exactly, and the percent read must still be the one set.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(53)]
    [InlineData(59)]
    [InlineData(100)]
    public void TheMusicsVolumeReadsBackAsSet(int percent)
    {
        Audio.SetVolume(percent);
        Assert.Equal(percent, Audio.GetVolume());
    }

    [Fact]
    public void TheMusicIsLoweredAndRaisedOnlyWhileItPlays()
    {
        Audio.SetBGMVolume(50);
        // With nothing playing the volume stays at 0.5 and no wait is set, but the flag goes up.
        // Music started afterwards then sets the wait to its clip's length.
        Audio.LowerBGVolume();
        Assert.Equal((0.5f, true, 0), (Music.Volume, Audio.m_bWaitForBGVolumeUpper, Audio.m_WaitForBGVolumeUpper));
        Audio.PlayBackgroundAudio(new() { ID = 3, Loop = true });
        Assert.Equal(Music.Clip!.Length, Audio.m_WaitForBGVolumeUpper);
        Audio.LowerBGVolume();
        // Lowering takes the music to a tenth, 0.5 to 0.05; raising restores the volume that was
        // set.
        Assert.Equal(0.05f, Music.Volume, 1e-6f);
        Audio.UpperBGVolume();
        Assert.Equal(0.5f, Music.Volume);
    }

    [Fact]
    public void APlayListGoesRoundAndWaitsWhilePaused()
    {
        // An empty list must pass through a frame without harm before a real one replaces it.
        Audio.SetBGMIDList([]);
        Step();
        Audio.SetBGMIDList([3, 5]);
        Step();
        Audio.Pause();
        StepSeconds(2);
        Assert.Equal(("Kick", true), (Music.Clip!.Name, Music.IsPaused));

        Audio.Resume();
        // Whistle and then Kick again shows that the list wraps round after its last entry.
        StepUntil(() => Music.Clip!.Name == "Whistle");
        StepUntil(() => Music.Clip!.Name == "Kick");
        Audio.StopAudio(new() { EvtType = AudioEventType.BACK_GROUND });
        // The extra second would let a list that was still running start its next clip.
        StepSeconds(1);
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void APlayListOfMissingClipsSaysSoOncePerList()
    {
        int Told() => Lines.Count(line => line.Text.Contains("Try to get audio clip failed"));
        Audio.SetBGMIDList([7, 8]);
        Step(5);
        // Two missing ids over five frames make one message, not one per id or frame; a new list
        // may speak again.
        Assert.Equal(1, Told());
        Audio.SetBGMIDList([9]);
        Step(5);
        Assert.Equal(2, Told());
    }

    [Fact]
    public void TheSameMusicStartsAgainOnlyAfterAStop()
    {
        Audio.PlayBackgroundAudio(new() { ID = 5, Loop = true });
        Step(3);
        Audio.PlayBackgroundAudio(new() { ID = 5, Loop = true });
        // Asking for the music already playing leaves its position alone, so it is past 0.
        Assert.True(Music.Position > 0);
        Audio.Stop();
        Audio.PlayBackgroundAudio(new() { ID = 5, Loop = true });
        Assert.Equal((true, 0), (Music.IsPlaying, Music.Position));

        // Stopping any channel forgets the music chosen, so asking for it again starts it afresh.
        Step(3);
        Audio.StopAudio(new() { EvtType = AudioEventType.EVENT });
        Audio.PlayBackgroundAudio(new() { ID = 5, Loop = true });
        Assert.Equal((true, 0), (Music.IsPlaying, Music.Position));
    }

    [Fact]
    public void WithoutItsSourcesObjectASoundIsDroppedAndSaysWhy()
    {
        Find("GameMain/AudioSources").Destroy();
        // The frame lets the destruction finish before the sounds are asked for.
        Step();
        Audio.PlayEventAudio(new() { ID = 1 });
        Audio.PlayBackgroundAudio(new() { ID = 3 });
        Assert.Equal(2, Lines.Count(line => line.Text.Contains("Try to get audio source component failed")));
        Assert.Null(Audio.GetAudioSource(AudioEventType.EVENT));
    }
}
