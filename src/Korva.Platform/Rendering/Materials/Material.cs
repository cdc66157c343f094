namespace Korva.Platform.Rendering;

/// <summary>A shader with values for its properties. A property that is not set has the shader's default.</summary>
[AssetFormat(".material")]
public sealed partial class Material(Shader shader) : Asset
{
    public const string MainTextureName = "_MainTex", ColorName = "_Color";

    /// <summary>Follows a texture's name to name its tiling (x, y) and offset (z, w).</summary>
    public const string PlacementSuffix = "_Placement";

    internal static readonly Vector4 Unplaced = new(1, 1, 0, 0);

    readonly Dictionary<string, MaterialValue> values = [];
    RenderState? state;

    /// <summary>Makes a copy.</summary>
    public Material(Material source) : this(source.Shader)
    {
        Name = source.Name;
        CopyPropertiesFrom(source);
    }

    /// <summary>The properties keep their values when the shader is changed.</summary>
    public Shader Shader { get; set; } = shader;

    /// <summary>The shader's, until it is set.</summary>
    public RenderState State
    {
        get => state ?? Shader.State;
        set => state = value;
    }

    /// <summary>Held in the number properties "_StencilComp", "_Stencil", "_StencilOp", "_StencilReadMask" and "_StencilWriteMask".</summary>
    public Stencil Stencil => !values.ContainsKey("_StencilComp") ? default : new(
        (Compare)Math.Clamp((int)GetFloat("_StencilComp"), 0, (int)Compare.Always), Byte("_Stencil", 0),
        (StencilOperation)(Byte("_StencilOp", 0) & 7), Byte("_StencilReadMask", 255), Byte("_StencilWriteMask", 255));

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public Vector4 GetVector(string name) => values.TryGetValue(name, out var value) ? value.Numbers : Shader.DefaultOf(name);

    public Texture? GetTexture(string name) => values.GetValueOrDefault(name).Texture.IfAlive();

    public Vector2 GetTextureOffset(string name) => Placement(name) is var placement ? new(placement.Z, placement.W) : default;

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value) => Set(name, new(value));

    public void SetTexture(string name, Texture? texture) => Set(name, new(default, texture));

    public void SetTextureOffset(string name, Vector2 offset) =>
        SetVector(name + PlacementSuffix, Placement(name) with { Z = offset.X, W = offset.Y });

    /// <summary>Takes over the other's properties and state, but not its shader.</summary>
    public void CopyPropertiesFrom(Material source)
    {
        if (source == this)
            return;
        values.Clear();
        foreach (var (name, value) in source.values)
            values[name] = value;
        state = source.state;
    }

    Vector4 Placement(string texture) => GetVector(texture + PlacementSuffix);

    byte Byte(string name, byte otherwise) => values.TryGetValue(name, out var value) ? (byte)(int)value.Numbers.X : otherwise;

    void Set(string name, MaterialValue value) => values[name] = value;
}
