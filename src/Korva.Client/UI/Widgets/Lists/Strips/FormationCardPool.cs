namespace Korva.Client.UI.Widgets;

/// <summary>The pool of formation cards. A card comes back without the handlers and the sound of its last use.</summary>
public sealed class FormationCardPool : GameObjectPool
{
    /// <summary>The pool that was created last, for as long as it lives.</summary>
    public static GameObjectPool? Current
    {
        get => World.Service<InUse>().Pool.IfAlive();
        set => World.Service<InUse>().Pool = value;
    }

    public override void Recycle(SceneObject? card)
    {
        // At once, or a card that is taken again in this frame would lose its new ones.
        card?.Get<Button>()?.Clicked.Clear();
        card?.Get<UICallback>()?.DestroyNow();
        card?.Get<ButtonAudioComponent>()?.DestroyNow();
        base.Recycle(card);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Current = this;
    }

    // A pool made after this one stays in use.
    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
        base.OnDestroy();
    }

    sealed class InUse
    {
        public GameObjectPool? Pool;
    }
}
