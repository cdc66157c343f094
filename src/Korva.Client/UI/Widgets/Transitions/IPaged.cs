namespace Korva.Client.UI.Widgets;

/// <summary>A view whose pages <see cref="autoPageSize"/> can fit to the screen.</summary>
public interface IPaged
{
    /// <summary>Of one page.</summary>
    float width { get; set; }
}
