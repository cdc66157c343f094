/*
 * Connects a shared graph to one object's properties and combines the layers' poses into them. A
 * slot number means the same property in the bindings, the rest values and every layer's pose. The
 * layers hold the same parameter array as this class, so a value changed in it reaches them all.
 */
namespace Korva.Platform.Animation;

/// <summary>A graph bound to the objects of one animator.</summary>
sealed class GraphPlayer
{
    readonly AnimatorGraph graph;
    readonly Binding?[] bindings;
    readonly Vector4[] rest;
    readonly bool[] wasAnimated;

    public GraphPlayer(AnimatorGraph graph, SceneObject root)
    {
        // Linking comes first because it numbers the slots that the next lines read.
        this.graph = graph.Link();
        bindings = [.. graph.Slots.Select(slot => Binding.Find(root, slot.Path, slot.Property))];
        // Rest is whatever the properties hold at this moment, before any pose is written.
        rest = [.. bindings.Select(binding => binding?.Get() ?? default)];
        wasAnimated = new bool[bindings.Length];
        // Triggers start at 0 behind the other parameters: with three parameters, the first
        // trigger has index 3.
        Parameters = [.. graph.Parameters.Values, .. new float[graph.Triggers.Length]];

        bool[] isRotation = [.. graph.Slots.Select(slot => slot.Property == Track.Rotation)];
        Layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, isRotation, Parameters, graph.Parameters.Count))];
        Reach = graph.Rig is { } rig ? new(rig, root) : null;
    }

    public float[] Parameters { get; }
    public LayerPlayer[] Layers { get; }
    public RigSolver? Reach { get; }

    /// <summary>The tracks that found nothing to animate.</summary>
    public IEnumerable<string> Unbound => graph.Slots.Where((_, slot) => bindings[slot] is null).Select(slot => $"{slot.Path}:{slot.Property}");

    public void Rewind()
    {
        // Refilled in place, since the layers keep a reference to this array.
        Array.Clear(Parameters);
        graph.Parameters.Values.CopyTo(Parameters, 0);
        foreach (var layer in Layers)
            layer.Play(new(layer.Layer.States[0], 0));
    }

    /// <summary>Writes the layers' poses. A property that nothing animates any longer is put back at rest, once, and then left alone.</summary>
    public void Apply()
    {
        foreach (var layer in Layers)
            layer.Sample();

        for (int slot = 0; slot < bindings.Length; slot++)
        {
            var value = rest[slot];
            bool isAnimated = false;
            foreach (var layer in Layers)
            {
                if (!layer.Pose.Animates(slot))
                    continue;
                value = layer.Pose.Over(slot, value);
                isAnimated = true;
            }
            // The extra write in the first frame without animation restores rest; after that,
            // values set by other code stay.
            if (isAnimated || wasAnimated[slot])
                bindings[slot]?.Set(value);
            wasAnimated[slot] = isAnimated;
        }
    }
}
