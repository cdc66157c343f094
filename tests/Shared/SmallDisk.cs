using System.Diagnostics;

namespace Korva.Tests;

/// <summary>A file system of a few bytes, mounted on a folder for a test to fill up. Only root may mount one.</summary>
sealed class SmallDisk : IDisposable
{
    static readonly Lazy<bool> canMount = new(Probe);

    readonly string folder;

    public SmallDisk(string folder, int bytes)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        if (!Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", this.folder))
            throw new InvalidOperationException($"{folder}: cannot mount a small disk here");
    }

    public static bool CanMount => canMount.Value;

    /// <summary>Lazily, since the game under test may still hold its log open there.</summary>
    public void Dispose() => Run("umount", "--lazy", folder);

    static bool Probe()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return false;
        var trial = Directory.CreateTempSubdirectory("korva-disk-");
        try
        {
            using (new SmallDisk(trial.FullName, 1 << 16))
                return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
        finally
        {
            trial.Delete(recursive: true);
        }
    }

    static bool Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
