namespace Korva.Client.App;

/// <summary>Marks a long-lived service of the client.</summary>
public interface IManager;
