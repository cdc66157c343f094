using Korva.Client.App;

namespace Korva.Game;

/// <summary>One start of the program, as the command line and the settings file describe it.</summary>
sealed record Launch(Settings Settings, (int Width, int Height)? Size, bool IsHeadless, bool IsFast, int? Frames);
