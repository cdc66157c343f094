using Korva.Platform.Assets;

namespace Korva.Dev.Packing;

/// <summary>Makes content at pack time. Generators run side by side, and must give the same bytes every time.</summary>
interface IContentGenerator
{
    /// <param name="sources">The hand-written files. A generated file replaces one of assets/ at the same path.</param>
    IEnumerable<BundleEntry> Generate(ContentSet sources);
}
