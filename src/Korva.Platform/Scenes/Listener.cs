namespace Korva.Platform.Scenes;

/// <summary>A handler set on a template: a method of an object or a component, called by name.</summary>
[Saved]
public sealed class Listener
{
    public Destructible? Target;
    public string Method = "";

    /// <summary>A text, number or flag to pass in place of the signal's own value.</summary>
    [Saved]
    public object? Argument;

    internal void Call(object? value)
    {
        if (Target.IsAlive() && !NamedCall.TryInvoke(Target, Method, Argument ?? value))
            Log.Error($"{Target} has no method \"{Method}\" that takes {Argument ?? value ?? "nothing"}.");
    }
}
