/*
 * Lends render targets by exact size and destroys those left unused. Return appends each with its
 * frame number, so the list stays sorted by age: Borrow searches from the newest end, and
 * DropOldest stops at the first entry still young enough.
 */
namespace Korva.Platform.Rendering;

/// <summary>Keeps returned targets for a little while, so that an effect does not make new ones every frame.</summary>
sealed class TargetPool
{
    const int FramesKept = 30;

    readonly List<(RenderTarget Target, int Returned)> spare = [];

    public TargetPool() => World.On(FramePhase.Destruction, DropOldest);

    public RenderTarget Borrow(int width, int height)
    {
        for (int i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i].Target is { IsDestroyed: false } target && (target.Width, target.Height) == (width, height))
            {
                spare.RemoveAt(i);
                return target;
            }
        }
        return new(width, height) { HasDepth = false };
    }

    public void Return(RenderTarget target) => spare.Add((target, Time.Frame));

    void DropOldest()
    {
        // A target returned in frame 100 is still kept in frame 130 and goes in frame 131.
        while (spare.Count > 0 && spare[0].Returned < Time.Frame - FramesKept)
        {
            spare[0].Target.DestroyNow();
            spare.RemoveAt(0);
        }
    }
}
