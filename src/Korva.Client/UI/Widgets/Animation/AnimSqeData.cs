namespace Korva.Client.UI.Widgets;

/// <summary>A step of an <see cref="AnimatorSequence"/>: a state's name, how far it must have played, and what then happens.</summary>
public sealed record AnimSqeData(string Name, float TriggerTime, Action TriggerAction);
