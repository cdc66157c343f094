/*
 * Checks which log levels pass, how a line is laid out, and what reaches the engine's log and a
 * log file. A Sink registered with the processor keeps the finished lines in memory for
 * comparison. Each test calls Init on its processor before logging, and receivers are told apart
 * by GetName.
 */
namespace Korva.Client.Tests.App;

public sealed class LogTests
{
    [Fact]
    public void LevelsPassByTheirBitsAndAPrefixBuilderGivenBuildsAsTheFirst()
    {
        var (processor, sink) = (new LogProcessor(), new Sink());
        processor.Init();
        processor.RegisterLogActor(sink);

        Assert.False(processor.LOG_DBG("hidden"));
        Assert.True(processor.LOG_INF("{0} goals", 2));
        Assert.True(processor.LOG_WRN("{kept}"));
        // 3 sets two bits at once: the line passes, but its prefix carries no coloured tag.
        Assert.True(processor.Log((ELogLevel)3, "odd"));
        processor.SetUserLogPrefix(new Prefix());
        Assert.True(processor.LOG_CRI("late"));

        // What follows the last line break is the time of writing, so it is cut off before
        // comparing.
        Assert.Equal(
            [
                "<color=green>[INF]信息</color> (0) :  -  ： \n2 goals\n",
                "<color=yellow>[WRN]警告</color> (0) :  -  ： \n{kept}\n",
                " (0) :  -  ： \nodd\n",
                "<color=red>[CRI]错误</color> (0) :  -  ： \nlate\n",
            ],
            sink.Lines.Select(line => line[..(line.LastIndexOf('\n') + 1)]));
    }

    [Fact]
    public void TheEngineLogTakesTheLevelFirstFoundInTheLineAndASinkOfANameInUseReplacesTheOld()
    {
        using var world = new TestWorld();
        var (processor, first, second) = (new LogProcessor(), new Sink(), new Sink());
        processor.Init();
        processor.RegisterLogActor(first);
        processor.RegisterLogActor(new PlatformLogActor());
        processor.RegisterLogActor(second);

        processor.LOG_CRI("a [INF] in an error");
        processor.Log((ELogLevel)3, "no level");
        processor.Log(ELogLevel.ELL_WRN, ELogType.ELType_COMMON, bDirect: true, "a warning");

        // The first line holds [CRI] in its prefix and [INF] in its text, yet comes out as Info:
        // neither the level passed nor the tag standing first decides. A line without a tag
        // becomes an error.
        Assert.Equal([LogLevel.Info, LogLevel.Error, LogLevel.Warning], world.Lines.Select(line => line.Level));
        Assert.Single(world.TakeErrors());
        Assert.Empty(first.Lines);
        Assert.Equal(3, second.Lines.Count);
        Assert.True(processor.UnRegisterLogActor(second));
        processor.LOG_INF("unheard");
        Assert.Equal(3, second.Lines.Count);
    }

    [Fact]
    public void ALogFileBeginsWithOneByteOrderMarkAndHoldsEachLineAsItIsWritten()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory().FullName, "log_test.log");
        var first = new FileLogActor(path);
        first.Log("eins");
        // The file is read before UnInit, so a line must have reached it when Log returns. The
        // second actor later appends to the same file without another mark.
        Assert.Equal([0xEF, 0xBB, 0xBF, .. "eins\n"u8], File.ReadAllBytes(path));
        first.UnInit();

        var second = new FileLogActor(path);
        second.Log("zwei");
        second.UnInit();
        Assert.Equal([0xEF, 0xBB, 0xBF, .. "eins\nzwei\n"u8], File.ReadAllBytes(path));
    }

    sealed class Sink : ILogActor
    {
        public List<string> Lines { get; } = [];

        /// <summary>
        /// All sinks share this name, so registering a second one drops the first.
        /// </summary>
        public override string GetName() => "Sink";

        public override bool Log(string strLogText)
        {
            Lines.Add(strLogText);
            return true;
        }
    }

    /// <summary>The builder's one method is not virtual, so one taking after it builds the same prefix.</summary>
    sealed class Prefix : ILogPrefix;
}
