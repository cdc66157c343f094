namespace Korva.Platform.Rendering;

/// <summary>A drawing program, in GLSL 3.30 with a few pragmas of ours; docs/rendering.md describes them.</summary>
[AssetFormat(".shader")]
public sealed class Shader : GraphicsAsset
{
    /// <exception cref="InvalidDataException">The text's pragmas or property defaults cannot be read.</exception>
    public Shader(string text) => Source = new(text);

    /// <summary>"_MainTex" × "_Color" × the vertex colour, in the scene's light.</summary>
    public static Shader Lit => Find(nameof(Lit))!;

    /// <summary>"_MainTex" × "_Color" × the vertex colour.</summary>
    public static Shader Unlit => Find(nameof(Unlit))!;

    /// <summary>Like <see cref="Unlit"/>, but blended and two-sided: for the UI, particles and trails.</summary>
    public static Shader Transparent => Find(nameof(Transparent))!;

    /// <summary>
    /// The highest level of detail that shaders may draw at; none by default. The shaders here have one level each, which
    /// draws under any limit.
    /// </summary>
    public static int GlobalMaximumLod
    {
        get => World.Service<Limits>().MaximumLod;
        set => World.Service<Limits>().MaximumLod = value;
    }

    public RenderState State => Source.State;
    public int PassCount => Source.Passes.Count;
    internal ShaderSource Source { get; }

    /// <summary>The built-in shader of that name, or null. The game's own shaders are assets.</summary>
    public static Shader? Find(string name)
    {
        var found = World.Service<StockShaders>();
        if (!found.TryGetValue(name, out var shader) || shader is { IsDestroyed: true })
            found[name] = shader = ShaderSource.ReadEmbedded(name + ".shader") is { } text ? new(text) { Name = name } : null;
        return shader;
    }

    internal Vector4 DefaultOf(string property) =>
        Source.Defaults.TryGetValue(property, out var value) ? value
        : property.EndsWith(Material.PlacementSuffix, StringComparison.Ordinal) ? Material.Unplaced : default;

    static Shader Read(AssetFile file) => new(file.Text);

    sealed class StockShaders : Dictionary<string, Shader?>;

    sealed class Limits
    {
        public int MaximumLod = int.MaxValue;
    }
}
