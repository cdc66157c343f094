namespace Korva.Platform.Gui;

/// <summary>A character's shape in a face. The advance is in ems, and so the same at every size of window.</summary>
readonly record struct Glyph(Face Face, ushort Id, float Advance);
