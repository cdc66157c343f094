namespace Korva.Platform.Gui;

/// <summary>A component with a size of its own to tell the layout. Heights are asked for once widths are settled.</summary>
public interface ISized
{
    SizeWish Wish(Axis axis);
}
