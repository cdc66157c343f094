using System.Runtime.CompilerServices;

namespace Korva.Client.UI;

/// <summary>
/// The service through which scripts drive their windows, one file to a family. An operation takes its target first and looks for
/// the control on that very object. A nullable target may be missing, and then nothing happens; any other makes the call fail.
/// A callback is any value, and is skipped unless it is a function.
/// </summary>
[Scripted]
public sealed partial class UIHelper
{
    const int ColorDigits = 8;

    // The service's shared values, in this order; those that change live with the world, as its other state does.

    /// <inheritdoc cref="Widgets.FormationCardPool.Current"/>
    [Scripted]
    public static GameObjectPool? FormationCardPool { get => Widgets.FormationCardPool.Current; set => Widgets.FormationCardPool.Current = value; }

    /// <inheritdoc cref="FormationCardPool"/>
    [Scripted]
    public static GameObjectPool? PlayerPool { get => Content.PlayerPool.Current; set => Content.PlayerPool.Current = value; }

    /// <inheritdoc cref="Widgets.AnimCurveTarget.Published"/>
    [Scripted]
    public static Dictionary<string, Curve> AnimationCurveDict { get => Widgets.AnimCurveTarget.Published; set => Widgets.AnimCurveTarget.Published = value; }

    /// <summary>By object id, whether each window was active when all were hidden.</summary>
    [Scripted]
    public static Dictionary<int, bool> UIAttachViewActive { get => Tables.Windows; set => Tables.Windows = value; }

    /// <summary>The colour that was read from a text last; transparent black before the first.</summary>
    public static Color color { get => Tables.Color; set => Tables.Color = value; }

    /// <summary>What stands for an ordinary space in labels and input fields; the scripts read it, and may not set it.</summary>
    [Scripted] public static readonly string no_breaking_space = Widgets.LabelText.NoBreakingSpace;

    [Scripted] public const string AtlasMainPath = "Texture/UI/";

    /// <summary>The size that <see cref="SetImageNativeRatio"/> gave an image last.</summary>
    /// <remarks>The image loader fits its images through the same rule, so its loads leave their size here too.</remarks>
    public static Vector2 v2ComTmp { get => Widgets.ImageLoader.LastFit; set => Widgets.ImageLoader.LastFit = value; }

    static SharedTables Tables => World.Service<SharedTables>();
    static ResourceManager Resources => AppFacade.Instance.ResMgr!;

    /// <summary>Reads RRGGBBAA, and keeps it as <see cref="color"/>; what follows is ignored.</summary>
    static Color GetColorByStr(string hex) =>
        color = hex.Length >= ColorDigits && hex[0] != '#' && Color.TryParse(hex.AsSpan(0, ColorDigits), out var read)
            ? read
            : throw new FormatException($"\"{hex}\" is not a colour of the form RRGGBBAA.");

    static void Call(object? func, params object?[] arguments) => (func as LuaFunction)?.Call(arguments: arguments);

    static void CallOrReport(object? func, string complaint, params object?[] arguments)
    {
        if (func is LuaFunction)
            Call(func, arguments);
        else
            AppLog.Error(complaint);
    }

    /// <summary>Makes a handler the only one that was added at run time. The template's listeners stay.</summary>
    static void Replace<THandler>(SignalBase<THandler>? signal, THandler handler) where THandler : Delegate
    {
        signal?.Clear();
        signal?.Add(handler);
    }

    /// <summary>Does something with a control of the object, if there is both.</summary>
    static void With<T>(SceneObject? kObj, Action<T> use) where T : class
    {
        if (kObj?.Get<T>() is { } control)
            use(control);
    }

    /// <summary>Changes a control of the object for the script, which hears the first of the handlers so raised that fails.</summary>
    static void ChangeForScript<T>(SceneObject? kObj, Action<T> change) where T : class =>
        With<T>(kObj, control => HandlerFailures.ReachCaller(() => change(control)));

    sealed class SharedTables
    {
        public Dictionary<int, bool> Windows = [];
        public Color Color = new(0, 0, 0, 0);

        /// <summary>By material and property, the texture load that was asked for last and has not yet arrived.</summary>
        public ConditionalWeakTable<Material, Dictionary<string, object>> TextureLoads = [];
    }
}
