using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>All that decides how a graphic is drawn. While every item of a sheet stays equal, so does its mesh.</summary>
/// <param name="Indices">The part of the graphic's mesh that is drawn; all of it by default.</param>
readonly record struct SheetItem(
    Graphic Graphic, int MeshVersion, Matrix4x4 ToCanvas, Color Tint, Material Material, Texture? Texture, Stencil Stencil, Rect? Clip,
    bool IsUnseen = false, Range Indices = default)
{
    public bool SharesDrawWith(in SheetItem other) =>
        Material == other.Material && Texture == other.Texture && Stencil == other.Stencil
        && Clip == other.Clip && IsUnseen == other.IsUnseen;
}
