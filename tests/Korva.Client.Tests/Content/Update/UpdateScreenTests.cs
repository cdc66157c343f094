/*
 * Drives the update screen directly through SetState and compares its labels, dialogs and active
 * objects with what a player should see. Tests that set RunsStartUp to false hold the game before
 * its first frame, so the start-up sequence does not change the screen under them. Ui looks the
 * screen up through GameMain.Instance, so a TestGame has to be built before it is used.
 */
using State = Korva.Client.Content.HotupdateUI.State;

namespace Korva.Client.Tests.Content;

public sealed class UpdateScreenTests
{
    static HotupdateUI Ui => GameMain.Instance!.HotupdateUI!;

    static GameSetup WithoutScripts => new() { Overlay = { ["Lua/Main.lua"] = "function Main() end" } };

    /// <summary>
    /// Sizes come in megabytes and step by 1000: 0.5 reads 500.0K and 0.0005 reads 500.0B. Zero
    /// seconds drops the speed, a zero total gives 0 percent, and an overshoot is not capped, so
    /// 120 of 100 reads 120.
    /// </summary>
    [Theory]
    [InlineData(200f, 50f, 1, "50.0M/200.0M  2.5M/S", "25")]
    [InlineData(1536f, 0.5f, 0, "500.0K/1.5G", "0")]
    [InlineData(0f, 0.0005f, 0, "500.0B/0.0B", "0")]
    [InlineData(100f, 120f, 0, "120.0M/100.0M", "120")]
    public void ProgressIsShownInThePlayersUnits(float total, float received, int seconds, string caption, string percent)
    {
        using var game = new TestGame(new() { RunsStartUp = false });
        Ui.SetState(State.Download_Asset, null, total, received, seconds, 2.5f);
        Assert.Equal((caption, percent, false), (Ui.m_TipsR.Text, Ui.m_ProgressBarLbl.Text, Ui.m_ShowText.Object.IsActive));
    }

    [Fact]
    public void TheEndOfTheDownloadLeavesTheBottomAsItWas()
    {
        using var game = new TestGame(new() { RunsStartUp = false });
        Ui.SetState(State.Text, null, "正在检查");
        Ui.SetState(State.Download_End);
        Assert.Equal((true, false, true, "100"),
            (Ui.m_ProgressBar.Object.IsActive, Ui.m_ShowText.Object.IsActive, Ui.m_bottomObj.IsActive, Ui.m_ProgressBarLbl.Text));
    }

    [Fact]
    public void ADialogRaisedByAButtonStaysOpen()
    {
        using var game = new TestGame(WithoutScripts with { Draws = true });
        game.Step(5);
        // The callback raises a second dialog while the first one's click is still being handled;
        // closing after the callback would hide the new one.
        Ui.SetState(State.Asset_Miss, () => Ui.SetState(State.ResError));
        game.Click("Message/bottom/firmBtn");
        Assert.StartsWith("更新发生错误", TestGame.Find<Label>("Message/Text").Text);
        game.Screenshot("start-error");
        game.Click("Message/bottom/firmBtn");
        Assert.False(Ui.m_Dialog.IsActive);

        Ui.SetState(State.Network_Error_Retry, () => Ui.SetServerDown("服务器将于 12:00 恢复，\n感谢您的耐心等待。"));
        game.Screenshot("start-network");
        game.Click("Network/closeBtn");
        game.Screenshot("start-servers-down");
        Assert.Equal((false, true), (Ui.m_Dialog2.IsActive, Ui.m_ServerDown.IsActive));
    }

    /// <summary>
    /// A recent stamp is used up by overwriting it with 100, long past as Unix seconds, so the next
    /// start does not log in again. Old or unreadable stamps stay untouched.
    /// </summary>
    [Theory]
    [InlineData(5, """{"value":true}""", true)]
    [InlineData(100, """{"value":false}""", false)]
    [InlineData(null, "", false)]
    public void AQuickRestartLogsInByItself(int? age, string autoLogin, bool isUsedUp)
    {
        using var game = new TestGame(new() { RunsStartUp = false });
        string stamp = age is null ? "{damaged" : $$"""{"value":{{DateTimeOffset.UtcNow.ToUnixTimeSeconds() - age}}}""";
        Preferences.Set("reBeginTime", stamp);
        game.Step();
        Assert.Equal((autoLogin, isUsedUp ? """{"value":100}""" : stamp), (Preferences.GetString("isAutoLogin"), Preferences.GetString("reBeginTime")));
    }
}
