using System.Diagnostics;

namespace Korva.Tests;

/// <summary>A folder mounted on itself, read-only, for as long as this lasts: root may write to it no more than anyone else.</summary>
sealed class ReadOnlyMount : IDisposable
{
    readonly string folder;

    public ReadOnlyMount(string folder)
    {
        this.folder = Path.GetFullPath(folder);
        if (!Run("mount", "--bind", this.folder, this.folder))
            throw new InvalidOperationException($"{folder}: cannot be mounted on itself");
        if (!Run("mount", "-o", "remount,ro,bind", this.folder))
        {
            Dispose();
            throw new InvalidOperationException($"{folder}: cannot be made read-only");
        }
    }

    /// <summary>Lazily, since the game under test may still hold files open there.</summary>
    public void Dispose() => Run("umount", "--lazy", folder);

    static bool Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
