namespace Korva.Engine;

/// <summary>Where the simulation's designer tables come from.</summary>
public interface ITextSource
{
    /// <summary>The text of an asset such as "TableConfig/common_skill_data", or null when there is none.</summary>
    string? LoadText(string path);
}
