/*
 * Loads each content file as a template or a scene and inspects the animators in it, inactive ones
 * included. The first fault that FaultOf reports ends the check with an exception naming the file
 * and the object.
 */
using Korva.Platform;
using Korva.Platform.Animation;
using Korva.Platform.Assets;

namespace Korva.Dev.Packing;

/// <summary>Every track of an animator's clips must find its property; at run time it would silently do nothing.</summary>
sealed class AnimatorCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        foreach (var file in content.Files)
        {
            // A file that is neither template nor scene leaves root null, and the empty list below
            // then skips it.
            var root = (content.Take(file.Path, typeof(Template)) as Template)?.Root ?? (content.Take(file.Path, typeof(SceneFile)) as SceneFile)?.Holder;
            foreach (var animator in root?.GetAllBelow<Animator>(includeInactive: true) ?? [])
            {
                if (FaultOf(animator) is { } fault)
                    throw new BadInputException($"{file.Path}: {animator.Object.Path}: Animator: {fault}");
            }
        }
    }

    static string? FaultOf(Animator animator)
    {
        try
        {
            return animator.UnboundTracks.FirstOrDefault() is { } track ? $"there is nothing to animate at \"{track}\"" : null;
        }
        catch (InvalidDataException error)
        {
            return error.Message;
        }
    }
}
