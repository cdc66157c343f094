namespace Korva.Client.Tests.App;

public sealed class FacadeTests : TestWorld
{
    [Fact]
    public void ACommandSentByAHandlerRunsBeforeTheNextHandler()
    {
        var (facade, heard) = (AppFacade.Instance, new List<string>());
        var second = new Handler(message => heard.Add($"second {message.Name}"));
        var first = new Handler(message =>
        {
            heard.Add($"first {message.Body}");
            facade.SendCommand("Inner");
            facade.Controller.RemoveCommands(second, "Outer");
        });
        facade.Controller.RegisterCommands(first, "Outer");
        facade.Controller.RegisterCommands(second, "Outer");
        facade.Controller.RegisterCommands(second, "Outer", "Inner");

        facade.SendCommand("Outer", 1);
        facade.SendCommand("Outer", 2);
        facade.SendCommand("Nobody");
        Assert.Equal(["first 1", "second Inner", "second Outer", "first 2", "second Inner"], heard);
    }

    sealed class Handler(Action<IMessage> handle) : ICommand
    {
        public void OnMessage(IMessage message) => handle(message);
    }
}
