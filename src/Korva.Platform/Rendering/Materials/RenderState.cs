namespace Korva.Platform.Rendering;

/// <summary>When a material is drawn, and how its pixels reach the target.</summary>
public readonly record struct RenderState(Blend Blend, Compare DepthTest, bool DepthWrite, Cull Cull, int Queue, bool ColorWrite = true)
{
    public const int OpaqueQueue = 2000, TransparentQueue = 3000;

    /// <summary>Queues up to this one are drawn first and near to far; those after it, far to near.</summary>
    public const int LastOpaqueQueue = 2500;

    public static RenderState Opaque => new(Blend.Opaque, Compare.LessOrEqual, DepthWrite: true, Cull.Back, OpaqueQueue);

    /// <summary>Changes one setting, as shaders and material files name it. "Blend" also sets the usual queue and depth write.</summary>
    /// <exception cref="InvalidDataException">There is no such setting or value.</exception>
    public RenderState With(string setting, string value) => setting switch
    {
        nameof(Blend) => Blended(Choose<Blend>(setting, value)),
        nameof(DepthTest) => this with { DepthTest = Choose<Compare>(setting, value) },
        nameof(Cull) => this with { Cull = Choose<Cull>(setting, value) },
        nameof(DepthWrite) when bool.TryParse(value, out bool on) => this with { DepthWrite = on },
        nameof(ColorWrite) when bool.TryParse(value, out bool on) => this with { ColorWrite = on },
        nameof(Queue) when int.TryParse(value, out int queue) => this with { Queue = queue },
        _ => throw Unknown(setting, value),
    };

    public RenderState Blended(Blend blend) =>
        this with { Blend = blend, DepthWrite = blend == Blend.Opaque, Queue = blend == Blend.Opaque ? OpaqueQueue : TransparentQueue };

    static T Choose<T>(string setting, string value) where T : struct, Enum =>
        Enum.TryParse(value, ignoreCase: true, out T choice) && Enum.IsDefined(choice) ? choice : throw Unknown(setting, value);

    static InvalidDataException Unknown(string setting, string value) => new($"\"{setting}\" = \"{value}\" is no render state");
}
