using System.Globalization;
using System.Text.Json;

namespace Korva.Platform.Desktop;

/// <summary>Small values kept from run to run, in the file given to <see cref="Open"/>. Changes are written at the end of their frame.</summary>
public sealed class Preferences : IDisposable
{
    Dictionary<string, string> values = [];
    string? path;
    bool isChanged;

    public Preferences() => World.On(FramePhase.Destruction, Save);

    static Preferences Current => World.Service<Preferences>();

    /// <summary>
    /// A damaged file counts as absent, and is set aside rather than overwritten. One that cannot be set aside is left alone, and
    /// the preferences last for this run only.
    /// </summary>
    public static void Open(string path)
    {
        (Current.path, Current.values) = (path, []);
        try
        {
            // A FIFO or a device would be read for ever, or wait for a writer that never comes.
            if (FileKind.IsOther(path))
                SetAside(path);
            else if (File.Exists(path))
                Current.values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (JsonException)
        {
            SetAside(path);
        }
        // Only its own: the folder may be one that the player also keeps other things in.
        AtomicFile.SweepDrafts(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path));
    }

    static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"{path} is damaged; the preferences start afresh.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Current.path = null;
            Log.Warning($"{path} is damaged and cannot be set aside ({error.Message}); the preferences last for this run only.");
        }
    }

    public static bool Has(string key) => Current.values.ContainsKey(key);

    public static string GetString(string key, string otherwise = "") => Current.values.GetValueOrDefault(key) ?? otherwise;

    public static int GetInt(string key, int otherwise = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : otherwise;

    public static float GetFloat(string key, float otherwise = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : otherwise;

    public static void Set(string key, string value)
    {
        Current.isChanged |= Current.values.GetValueOrDefault(key) != value;
        Current.values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Current.isChanged |= Current.values.Remove(key);

    public static void DeleteAll()
    {
        Current.values.Clear();
        Current.isChanged = true;
    }

    /// <summary>Writes the changes now.</summary>
    public static void Save()
    {
        if (Current is not { isChanged: true, path: { } path } preferences)
            return;

        // Cleared first: a disk that refuses is reported once for each change, not once a frame.
        preferences.isChanged = false;
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(preferences.values));
    }

    void IDisposable.Dispose() => Save();
}
