/*
 * Loads the animator graph and the clip table from the content and throws at the first library
 * clip whose plain state, twin state or single table row is missing or lasts a different time.
 */
using Korva.Client.Match.View;
using Korva.Dev.Packing;
using Korva.Engine;
using Korva.Platform;
using Korva.Platform.Animation;

namespace Korva.Dev.Footballer;

/// <summary>
/// Every clip that a match can play has its two states and its row: without them a footballer stalls until the next restart.
/// </summary>
sealed class AnimationCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        var states = content.Load<AnimatorGraph>(FootballerStates.GraphPath).Layers[0].States.ToDictionary(state => state.FullHash);
        var rows = content.Load<AnimationClipConfig>(AnimationClipConfig.ContentPath).baseLayerClips.ToLookup(row => row.nameHash);
        foreach (var clip in new ClipLibrary(content).Clips)
        {
            float seconds = clip.totalFrame * Constants.TIME_STEP;
            foreach (string name in new[] { clip.name, clip.name + FootballerStates.TwinSuffix })
            {
                // A length written on the state goes before that of its clip, as a stride's state
                // blends a motion and names no clip. With neither, the length is null and never
                // matches.
                if (!states.TryGetValue(FootballerStates.Hash(name), out var state)
                    || !Matches(state.Length ?? state.Clip?.Length, seconds))
                    throw new BadInputException(
                        $"{FootballerStates.GraphPath}: there is no state \"{name}\" that lasts {seconds:0.0} s");
            }
            // A lookup gives an empty group for an unknown hash, so a missing row and a doubled
            // one both fail here.
            if (rows[FootballerStates.Hash(clip.name)].ToList() is not [var row] || !Matches(row.totalTime, seconds))
                throw new BadInputException(
                    $"{AnimationClipConfig.ContentPath}: \"{clip.name}\" needs one row that lasts {seconds:0.0} s");
        }
    }

    static bool Matches(float? length, float seconds) => length is { } actual && MathF.Abs(actual - seconds) < 0.001f;
}
