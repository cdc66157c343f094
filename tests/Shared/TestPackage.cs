using Korva.Dev.Packing;
using Korva.Platform.Assets;

namespace Korva.Tests;

/// <summary>A few files, really packed, with all their bundles loaded into the running world.</summary>
sealed class TestPackage
{
    public TestPackage(params IEnumerable<BundleEntry> files)
    {
        Files = Packer.Bundle(new ContentSet(files));
        foreach (var (name, bytes) in Files)
            Bundle.FromBytes(bytes, name);
    }

    public IReadOnlyDictionary<string, byte[]> Files { get; }

    /// <summary>Packs one template, written as JSON, and instantiates it.</summary>
    public static Platform.Scenes.SceneObject Instantiate(string json, params IEnumerable<BundleEntry> others) =>
        new TestPackage([new("Test.template", json), .. others]).Load<Template>("Test").Instantiate();

    public T Load<T>(string path) where T : Asset => Assert.IsAssignableFrom<T>(Bundle.FindLoaded<T>(path));
}
