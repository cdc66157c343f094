namespace Korva.Platform.Scenes;

/// <summary>Marks a public field that holds running state: no template sets it and no copy takes it over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
