namespace Glyphvale;

public sealed class LoginRewardState
{
    public SignDayRewardState state;

    /// <summary>Whether the player bought the doubled gift.</summary>
    public bool paid;
}
