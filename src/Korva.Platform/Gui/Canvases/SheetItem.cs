using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>All that decides how a graphic is drawn. While every item of a sheet stays equal, so does its mesh.</summary>
readonly record struct SheetItem(
    Graphic Graphic, int MeshVersion, Matrix4x4 ToCanvas, Color Tint, Material Material, Texture? Texture, Stencil Stencil, Rect? Clip,
    bool IsUnseen = false)
{
    public bool SharesDrawWith(in SheetItem other) =>
        Material == other.Material && Texture == other.Texture && Stencil == other.Stencil
        && Clip == other.Clip && IsUnseen == other.IsUnseen;
}
