namespace Korva.Platform.Gui;

/// <summary>Names a patch of the atlas: what drew it, and with which settings.</summary>
readonly record struct AtlasKey(object Source, int First, int Second = 0, int Third = 0);
