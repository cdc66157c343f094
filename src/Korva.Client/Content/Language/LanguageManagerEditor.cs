namespace Korva.Client.Content;

/// <summary>Looks texts up in the built-in tables, without any manager. A missing table gives null and is not logged.</summary>
public sealed class LanguageManagerEditor : Language
{
    public LanguageManagerEditor() : base(path => BuiltInResources.Load<TextFile>(path)?.Text) => Init();

    /// <summary>Made on first use, once for each world.</summary>
    static LanguageManagerEditor instance => World.Service<LanguageManagerEditor>();

    public static LanguageManagerEditor Instance => instance;
}
