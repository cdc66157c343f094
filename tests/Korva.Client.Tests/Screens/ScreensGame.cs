using Korva.Display;
using Korva.Platform.Gui;

namespace Korva.Client.Tests.Screens;

/// <summary>The game with its own scripts, at the home screen, worked with the mouse alone.</summary>
sealed class ScreensGame(GameSetup setup) : ScriptedGame(setup)
{
    public static string TextAt(string path) => Find<Label>(path).Text.Replace('\u00A0', ' ');

    public static bool Shows(string path) => Stage.Find(path) is not null;

    public void WaitToSee(string path) => WaitFor(() => Shows(path));

    /// <summary>Clicks a button that leads to a match, and waits until its clock runs or the tutorial speaks.</summary>
    public void StartMatch(string button = "HomeWindow/KickOff")
    {
        DataHub.GetInstance().ThrottleSleep = TimeSpan.FromMilliseconds(5);
        Click(button);
        WaitFor(() => Shows("GuideWindow") || (Shows("MatchWindow") && TextAt("Clock/Label") != "00:00"));
    }
}
