using Korva.Dev.Packing;
using Korva.Engine;
using Korva.Platform;
using Korva.Platform.Assets;

namespace Korva.Dev.Clips;

/// <summary>Packs the simulation's clips, and refuses a package whose clips break the <see cref="ClipContract"/>.</summary>
sealed class ClipContent : IContentGenerator, IContentCheck
{
    public IEnumerable<BundleEntry> Generate(ContentSet sources) =>
        ClipAssets.Generate().Select(asset => new BundleEntry(asset.Key + ".json", asset.Value));

    public void Check(ContentSet content)
    {
        if (ClipContract.Breaches(new ClipLibrary(content)) is [var first, ..])
            throw new BadInputException($"{ClipLibrary.ClipsAsset}: {first}");
    }
}
