namespace Korva.Client.App;

/// <summary>The push client's names for the replies to its two alias operations. Nothing in the client reads them.</summary>
public static class BindAliasActionType
{
    public const string kGtResponseBindType = "bindAlias";
    public const string kGtResponseUnBindType = "unbindAlias";
}
