namespace Korva.Client.UI.Widgets;

/// <summary>A control whose drags <see cref="autoScreenSize"/> can scale.</summary>
public interface IDragScaled
{
    float MoveMul { get; set; }
}
