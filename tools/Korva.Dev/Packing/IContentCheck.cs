namespace Korva.Dev.Packing;

/// <summary>A rule that the game's content must keep. A breach is a <see cref="Platform.BadInputException"/> that names the file.</summary>
interface IContentCheck
{
    void Check(ContentSet content);
}
