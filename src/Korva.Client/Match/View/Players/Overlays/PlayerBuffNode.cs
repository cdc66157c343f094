using Korva.Client.UI.Widgets;

namespace Korva.Client.Match.View;

/// <summary>One buff's icon, and how often it is stacked.</summary>
public sealed class PlayerBuffNode : Component
{
    /// <summary>The buff's id follows.</summary>
    public const string IconPrefix = "Sprites/Dynamic/common/icon/buff/icon_buff_";

    public Picture? imgIcon;
    public Label? txtCount;

    public void InitBuff(in PlayerBuff result) => ImageLoader.SetImage(imgIcon?.Object, $"{IconPrefix}{result.BuffId}");

    public void UpdateBuff(in PlayerBuff result) => txtCount?.Text = result.Count > 0 ? $"{result.Count}" : "";
}
