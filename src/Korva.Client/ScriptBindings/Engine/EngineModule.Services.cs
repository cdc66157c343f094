/*
 * Gives scripts the clock, the stored preferences and the application's own details in the table
 * "Engine". Members that can go out as they are stand in the attribute's list, and the rest are
 * small forwarding methods and properties that hold no state.
 */
namespace Korva.Client.ScriptBindings;

static partial class EngineModule
{
    [Scripted(Of = typeof(Time), Module = Engine, Members =
    [
        nameof(Time.Delta), nameof(Time.UnscaledDelta), nameof(Time.Now), nameof(Time.Unscaled), nameof(Time.Real), nameof(Time.Frame),
        nameof(Time.Scale), nameof(Time.TargetFrameRate),
    ])]
    internal static class Times;

    [Scripted(Of = typeof(Preferences), Module = Engine, Members =
    [
        nameof(Preferences.Has), nameof(Preferences.GetString), nameof(Preferences.GetInt), nameof(Preferences.GetFloat),
        nameof(Preferences.Delete), nameof(Preferences.DeleteAll), nameof(Preferences.Save),
    ])]
    internal static class StoredPreferences
    {
        /// <summary>
        /// Preferences.Set is overloaded by the value's type, and nameof cannot pick one overload,
        /// so each type gets a method with its own name.
        /// </summary>
        [Scripted] public static void SetString(string key, string value) => Preferences.Set(key, value);

        [Scripted] public static void SetInt(string key, int value) => Preferences.Set(key, value);

        [Scripted] public static void SetFloat(string key, float value) => Preferences.Set(key, value);
    }

    /// <summary>
    /// There is no Of here: the members draw on several platform classes, so each is written out.
    /// </summary>
    [Scripted(Module = Engine)]
    internal static class Application
    {
        [Scripted] public static string Version => Settings.Current.AppVersion;

        [Scripted] public static string Language => Device.Language;
        [Scripted] public static string DataFolder => PersistentFolder.Path;

        [Scripted] public static void Quit() => World.Quit();

        /// <summary>One of the facade's managers, such as <c>ResourceManager</c>, by its class.</summary>
        [Scripted] public static Component? GetManager(Type type) => Managers.Home?.Get(type);
    }
}
