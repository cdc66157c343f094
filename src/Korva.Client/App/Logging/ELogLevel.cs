namespace Korva.Client.App;

/// <summary>How grave a line of the client's log is; a mask of these says which lines pass.</summary>
[Flags]
public enum ELogLevel
{
    ELL_BEGIN = 0,
    ELL_DBG = 1,
    ELL_INF = 2,
    ELL_WRN = 4,
    ELL_CRI = 8,
    ELL_COUNT = 9,
}
