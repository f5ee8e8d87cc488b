namespace Glyphvale;

/// <summary>What the friends panel of the lives screen is open for.</summary>
public enum ShowFriendType
{
    ASK_LIVE = 0,
    SEND_LIVE = 1,
}
