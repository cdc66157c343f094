/*
 * Renumbers the live child windows from zero on each enable or RESORTING_UI message, then has
 * their effects follow.
 */
namespace Korva.Client.UI.Widgets;

/// <summary>On the window root: turns the windows' sibling order into their depths and sorting orders.</summary>
public sealed class UISorting : View
{
    const float DepthStep = -400;
    const int OrderStep = 10;

    public override void OnMessage(IMessage message) => ReSort();

    public void ReSort()
    {
        int place = 0;
        foreach (var window in Object.Children.ToArray().Where(window => !window.IsDoomed))
        {
            window.Transform.LocalPosition = window.Transform.LocalPosition with { Z = DepthStep * place };
            // An ignoring window still uses up its place; the third window gets order 20.
            window.GetOrAdd<UISortingRoot>().SetOrder(OrderStep * place++);
        }
        // Sent last, because effects add their orderPlus to the order just stored.
        Managers.Send(NotiConst.RESORTING_UIEFFECT);
    }

    protected override void OnStart() => RegisterMessages(NotiConst.RESORTING_UI);

    protected override void OnEnable() => ReSort();
}
