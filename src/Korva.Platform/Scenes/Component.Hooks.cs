namespace Korva.Platform.Scenes;

public abstract partial class Component
{
    /// <summary>The frame hooks whose lists hold this component at present.</summary>
    internal FrameHooks Enlisted { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>The component was added to an object, active or not, and may add what it cannot do without.</summary>
    internal virtual void OnAdded() { }

    /// <summary>Once, when the component first stands on an active object, even if it is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A child came, went or changed its place among its siblings. Active objects only.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The window gained or lost the keyboard. Active objects only.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The program is about to end; nothing has been destroyed yet. Active objects only.</summary>
    protected virtual void OnQuit() { }

    internal static FrameHooks HooksOf(Type type)
    {
        return If(nameof(OnStart), FrameHooks.Start) | If(nameof(OnFixedUpdate), FrameHooks.FixedUpdate)
            | If(nameof(OnUpdate), FrameHooks.Update) | If(nameof(OnLateUpdate), FrameHooks.LateUpdate);

        FrameHooks If(string method, FrameHooks hook) =>
            type.GetMethod(method, NamedCall.AnyInstance, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? 0 : hook;
    }

    /// <summary>The hooks as delegates, for the platform's own use.</summary>
    internal static class Calls
    {
        public static readonly Action<Component> Start = component => component.OnStart();
        public static readonly Action<Component> FixedUpdate = component => component.OnFixedUpdate();
        public static readonly Action<Component> Update = component => component.OnUpdate();
        public static readonly Action<Component> LateUpdate = component => component.OnLateUpdate();
        public static readonly Action<Component> ChildrenChanged = component => component.OnChildrenChanged();
        public static readonly Action<Component> FocusGained = component => component.OnFocusChanged(true);
        public static readonly Action<Component> FocusLost = component => component.OnFocusChanged(false);
        public static readonly Action<Component> Quit = component => component.OnQuit();
    }
}
