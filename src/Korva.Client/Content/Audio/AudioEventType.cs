namespace Korva.Client.Content;

/// <summary>The channels of sound. Each plays one clip at a time.</summary>
public enum AudioEventType
{
    BUTTON_CLICK = 0,
    EVENT = 100,
    BACK_GROUND = 1000,
}
