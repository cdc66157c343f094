global using System.Numerics;
global using Korva.Platform;
global using Korva.Platform.Assets;
global using Korva.Platform.Frames;
global using Korva.Platform.Maths;
global using Korva.Platform.Scenes;
