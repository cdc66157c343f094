namespace Korva.Platform.Rendering;

/// <summary>Another form of a mesh: how far each vertex has moved at <see cref="FullWeight"/>.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets)
{
    public const float FullWeight = 100;
}
