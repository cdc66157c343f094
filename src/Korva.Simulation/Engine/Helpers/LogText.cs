using System.Runtime.CompilerServices;

namespace Korva.Engine;

/// <summary>The text of a log line. While the log is off it is not built, and its holes are not even evaluated.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    DefaultInterpolatedStringHandler text;

    public LogText(int literalLength, int formattedCount, out bool isWanted)
    {
        IsWanted = isWanted = Debug.Level >= Debug.LevelEnum.Log;
        if (isWanted)
            text = new(literalLength, formattedCount);
    }

    internal bool IsWanted { get; }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    internal string Finish() => text.ToStringAndClear();
}
