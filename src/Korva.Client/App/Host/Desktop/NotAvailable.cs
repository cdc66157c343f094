namespace Korva.Client.App;

/// <summary>How a stand-in says that only a phone can do something.</summary>
public static class NotAvailable
{
    public static string Text(string what) => $"{what} is not available on the desktop.";

    public static void Report(string what) => Log.Warning(Text(what));
}
