namespace Korva.Client.Content;

/// <summary>
/// How slow a transfer may be before it is given up: silent for <see cref="Patience"/>, or that far behind
/// <see cref="LeastBytesPerSecond"/>.
/// </summary>
public sealed record TransferPace(TimeSpan Patience, int LeastBytesPerSecond)
{
    /// <summary>The update's, from the settings.</summary>
    public static TransferPace Update =>
        new(TimeSpan.FromSeconds(Settings.Current.UpdatePatienceSeconds), Settings.Current.LeastUpdateBytesPerSecond);

    /// <summary>Starts the clock.</summary>
    public PaceWatch Start(CancellationToken closing) => new(this, closing);
}
