namespace Korva.Client.UI.Widgets;

/// <summary>The settings and buttons of the <see cref="NestScrollControler"/> on this object.</summary>
public sealed class ScrollViewHelper : Component
{
    public delegate void ScrollViewHelperDelegate(int index);

    public enum ParentScrollStyle
    {
        Horizontal,
        Vertical,
    }

    public ScrollViewHelperDelegate? MoveEndCb;

    NestScrollControler? nestControler;

    public ParentScrollStyle Style;
    public TabBar? tabBar;

    /// <summary>The number of pages, and the one to start on.</summary>
    public int ChildNum, StarIndex;

    public float MoveSpeed = 0.5f, LerpFactor = 0.6f;
    public Button? LeftBtn, RightBtn;

    /// <summary>Blocks the pointer while a page moves.</summary>
    public SceneObject? bg;

    public void HideBtn(float value)
    {
        LeftBtn?.Object.SetActive(value != 0 && ChildNum > 1);
        RightBtn?.Object.SetActive(value != 1 && ChildNum > 1);
    }

    public void SetNestControler(NestScrollControler controler) => nestControler = controler;

    public void OnMoveTo(int index) => MoveEndCb?.Invoke(index);

    protected override void OnStart()
    {
        if (nestControler is null)
            return;
        LeftBtn?.Clicked.Add(nestControler.OnClickLeft);
        RightBtn?.Clicked.Add(nestControler.OnClickRight);
    }
}
