namespace Korva.Client.Tests.App;

public sealed class LogTests
{
    [Fact]
    public void LevelsPassByTheirBitsAndLinesTakeThePrefixGiven()
    {
        var (processor, sink) = (new LogProcessor(), new Sink());
        processor.Init();
        processor.RegisterLogActor(sink);

        Assert.False(processor.LOG_DBG("hidden"));
        Assert.True(processor.LOG_INF("{0} goals", 2));
        Assert.True(processor.LOG_WRN("{kept}"));
        Assert.True(processor.Log((ELogLevel)3, "odd"));
        processor.SetUserLogPrefix(new Prefix());
        Assert.True(processor.LOG_CRI("late"));

        Assert.Equal(
            [
                "<color=green>[INF]信息</color> (0) :  -  ： \n2 goals\n",
                "<color=yellow>[WRN]警告</color> (0) :  -  ： \n{kept}\n",
                " (0) :  -  ： \nodd\n",
                "<color=red>[CRI]错误</color>! ： \nlate\n",
            ],
            sink.Lines.Select(line => line[..(line.LastIndexOf('\n') + 1)]));
    }

    sealed class Sink : ILogActor
    {
        public List<string> Lines { get; } = [];

        public string GetName() => "Sink";

        public void Log(string line) => Lines.Add(line);
    }

    sealed class Prefix : ILogPrefix
    {
        public override string GetLogPrefix(string fileName, int line, string function, string level) => $"{level}!";
    }
}
