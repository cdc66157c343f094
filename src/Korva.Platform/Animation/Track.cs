namespace Korva.Platform.Animation;

/// <summary>
/// One property's course through a clip. The property is "position", "rotation", "scale", "active" or a component's member
/// such as "Label.Color", of the object at <see cref="Path"/>; a last ".x" or ".a" picks one channel.
/// </summary>
public abstract class Track(string path, string property)
{
    public const string Position = "position", Rotation = "rotation", Scale = "scale", Active = "active";

    /// <summary>From the animated object; empty for that object itself.</summary>
    public string Path => path;

    public string Property => property;

    /// <summary>The value's channels; a rotation as a quaternion.</summary>
    public abstract Vector4 At(float time);
}
