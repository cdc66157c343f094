using System.Text.Json.Nodes;
using Korva.Dev.Packing;
using Korva.Platform.Assets;

namespace Korva.Dev.Footballer;

/// <summary>Makes what the templates in assets/Footballer put together.</summary>
sealed class LooksGenerator : IContentGenerator
{
    public IEnumerable<BundleEntry> Generate(ContentSet sources) =>
        [new("Footballer/Skeleton.template", new JsonObject { ["children"] = new JsonArray([.. Skeleton.TemplateNodes()]) }.ToJsonString())];
}
