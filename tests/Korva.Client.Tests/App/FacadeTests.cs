/*
 * Checks how the facade passes messages to handlers, how it adds, finds and removes managers, and
 * where it draws the line for a capable device. Commands run synchronously, so the tests can read
 * the handlers' record straight after sending. xUnit creates the class anew for each test, and
 * with it the world that it inherits.
 */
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
            // Removes the second handler while "Outer" is being sent. It still receives the
            // message under way, but not the next "Outer"; "Inner" continues to reach it.
            facade.Controller.RemoveCommands(second, "Outer");
        });
        facade.Controller.RegisterCommands(first, "Outer");
        facade.Controller.RegisterCommands(second, "Outer");
        // "Outer" is already held and is not added again, so the single removal above is enough to
        // end it.
        facade.Controller.RegisterCommands(second, "Outer", "Inner");

        facade.SendCommand("Outer", 1);
        facade.SendCommand("Outer", 2);
        // A name without handlers is passed over without an error.
        facade.SendCommand("Nobody");
        Assert.Equal(["first 1", "second Inner", "second Outer", "first 2", "second Inner"], heard);
    }

    /// <summary>A first registration keeps every name it is given; a later one adds only the names not yet held.</summary>
    [Fact]
    public void ANameGivenTwiceAtFirstMustBeRemovedTwice()
    {
        var (controller, heard) = (AppFacade.Instance.Controller, 0);
        var handler = new Handler(_ => heard++);
        controller.RegisterCommands(handler, "Twice", "Twice");
        controller.RegisterCommands(handler, "Other", "Other", "Twice");
        // Takes away one of the two "Twice" entries and the only "Other", so the two commands that
        // follow raise the count by just one.
        controller.RemoveCommands(handler, "Twice", "Other");
        AppFacade.Instance.SendCommand("Twice");
        AppFacade.Instance.SendCommand("Other");
        controller.RemoveCommands(handler, "Twice");
        AppFacade.Instance.SendCommand("Twice");
        Assert.Equal(1, heard);
    }

    [Fact]
    public void ARemovedManagerIsDestroyedAndForgotten()
    {
        new SceneObject("Home") { Tag = Facade.GameMainTag }.KeepAcrossScenes();
        var facade = AppFacade.Instance;
        var data = facade.AddManager<DataManager>();
        facade.RemoveManager<DataManager>();
        // Removing a manager that is already gone must do nothing.
        facade.RemoveManager<DataManager>();
        Step();
        Assert.Equal((null, false), (facade.DataMgr, data.IsAlive()));
        Assert.NotSame(data, facade.AddManager<DataManager>());
    }

    [Fact]
    public void TheLanguageAndSceneLoadGettersFindNoneAndAddNone()
    {
        var home = new SceneObject("Home") { Tag = Facade.GameMainTag };
        home.KeepAcrossScenes();
        var facade = AppFacade.Instance;
        Assert.Equal((null, null), (facade.LanMgr, facade.SceneLoadMgr));
        // The getters above must not have attached the component to the home object as a side
        // effect.
        Assert.Null(home.Get<SceneLoadManager>());
        Assert.Same(facade.AddManager<SceneLoadManager>(), facade.SceneLoadMgr);
    }

    /// <summary>Each bound is met at its value.</summary>
    [Theory]
    [InlineData(50, 4000, 2160, 1080, true)]
    [InlineData(49, 4000, 2160, 1080, false)]
    [InlineData(50, 3999, 2160, 1080, false)]
    [InlineData(50, 4000, 2161, 1080, false)]
    [InlineData(50, 4000, 1920, 1081, false)]
    public void ACapableDeviceHasModernShadersAFastProcessorAndAScreenOfNoMoreThanItsBounds(
        int shaderLevel, int megahertz, float width, float height, bool isNice) =>
        Assert.Equal(isNice, AppFacade.IsNiceDevice(shaderLevel, megahertz, width, height));

    /// <summary>
    /// Wraps a lambda as a command. Removal needs the same instance that was registered, so the
    /// tests keep it in a variable.
    /// </summary>
    sealed class Handler(Action<IMessage> handle) : ICommand
    {
        public void OnMessage(IMessage message) => handle(message);
    }
}
