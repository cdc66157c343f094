namespace Korva.Client.Content;

public sealed partial class HotupdateUI
{
    /// <summary>What the update screen can be told to show.</summary>
    public enum State
    {
        Updating,
        Server_Check,
        Download_Version,
        Version_Miss,

        /// <summary>Takes the megabytes to fetch.</summary>
        Download_DiffFile,
        DiffFile_Miss,

        /// <summary>Takes the megabytes in all, those received, a number of seconds, and the megabytes received in those.</summary>
        Download_Asset,
        Asset_Miss,
        Download_End,
        FullUpdateFromChannel,
        Network_Error,
        Download_ObbExpand,

        /// <summary>A dialog with the message that was set with <see cref="SetDesc"/>.</summary>
        Default,
        Network_Error_Retry,
        Exit_Game,
        FullUpdateIOS,
        ResError,

        /// <summary>Takes the status line.</summary>
        Text,
    }
}
