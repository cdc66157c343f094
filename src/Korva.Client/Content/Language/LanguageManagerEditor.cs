namespace Korva.Client.Content;

/// <summary>Looks texts up in the built-in tables, without any manager.</summary>
public sealed class LanguageManagerEditor : Language
{
    public LanguageManagerEditor() : base(path => BuiltInResources.Load<TextFile>(path)?.Text) => Init();

    public static LanguageManagerEditor Instance => World.Service<LanguageManagerEditor>();
}
