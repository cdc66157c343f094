namespace Korva.Client.Content;

/// <summary>An asset that refers to more of its bundle's content, so that the bundle stays loaded once the asset is taken.</summary>
public interface IKeepsItsBundle;
