namespace Korva.Client.App;

/// <summary>Marks a UI node that heads a group of marked nodes.</summary>
public interface ISubMark
{
    string ComponentName { get; }

    Transform Transform { get; }
}
