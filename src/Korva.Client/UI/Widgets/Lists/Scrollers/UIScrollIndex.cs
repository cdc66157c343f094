namespace Korva.Client.UI.Widgets;

/// <summary>An item of a <see cref="UIScroller"/>: its index, the one that it started with, and buttons to add and delete.</summary>
public sealed class UIScrollIndex : LineScrollerItem
{
    public Label? _textIndex, _textOld;
    public Button? _buttonAdd, _buttonDel;

    protected override void OnCreate()
    {
        _buttonAdd?.Clicked.Add(OnButtonAddClick);
        _buttonDel?.Clicked.Add(OnButtonDelClick);
    }

    protected override void OnStart() => _textOld?.Text = $"{Index}";

    protected override void OnPlaced()
    {
        _textIndex?.Text = $"{Index}";
        Name = $"Scroll{Index:00}";
    }
}
