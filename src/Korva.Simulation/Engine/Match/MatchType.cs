namespace Korva.Engine;

/// <summary>The kind of match being played.</summary>
public enum MatchType
{
    Normal = 0,
    Training = 1,
}
