using Korva.Dev.Clips;
using Korva.Dev.Packing;
using Korva.Engine;
using Korva.Platform;
using Korva.Platform.Assets;
using Korva.Share;

namespace Korva.Dev.Tutorial;

/// <summary>Packs the guides with a seed that suits the tutorial, and refuses a guide that could never start.</summary>
sealed class GuideContent : IContentGenerator, IContentCheck
{
    public IEnumerable<BundleEntry> Generate(ContentSet sources)
    {
        var withClips = new ContentSet([.. new ClipContent().Generate(sources), .. sources.Files]);
        return [new(GuideConfig.Asset + ".json", AsBadInput(() => GuideSeeds.Search(withClips)))];
    }

    // The display starts only once the engine is some seconds ahead, and the engine would wait at such a step before then.
    public void Check(ContentSet content)
    {
        foreach (var (id, guide) in AsBadInput(() => GuideConfig.Read(content)))
        {
            if (guide.steps is [var first, ..] && first.IsAtMost(0))
                throw new BadInputException($"{GuideConfig.Asset}: {id}.steps: the first step must come after minute 0");
        }
    }

    static T AsBadInput<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (InvalidDataException error)
        {
            throw new BadInputException(error.Message, error);
        }
    }
}
