namespace Korva.Client.Match.View;

/// <summary>Where a face or hair object sits below the head. Its mesh is modelled to look right there.</summary>
/// <param name="Angles">In degrees.</param>
public sealed record Mount(Vector3 Position, Vector3 Angles)
{
    public static readonly Mount Ordinary = new(Vector3.Zero, new(-90, 0, 0)), UserHair = new(new(1.46f, 0, 0), new(-90, 0, 90));

    public Quaternion Rotation => Quaternion.FromEuler(Angles);
}
