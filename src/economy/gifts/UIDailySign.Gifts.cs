namespace Glyphvale;

// The login streak and its gifts on the lucky wheel's screen.
public sealed partial class UIDailySign
{
    /// <summary>Wires the two gift buttons and the gift panel; runs once from Init.</summary>
    private void InitLoginGifts()
    {
    }

    /// <summary>Shows the streak and the gift buttons; runs on every Show.</summary>
    private void RefreshLoginGifts()
    {
    }

    /// <summary>Closes the gift panel if it is open, for the back key.</summary>
    private bool CloseLoginReward() => false;

    /// <summary>Builds the streak bar, the gift buttons and the gift panel.</summary>
    private void LayOutLoginGifts(Node screen)
    {
    }
}
