namespace Glyphvale;

/// <summary>The layers of the scene, as <see cref="Node.Depth"/>s. The board lifts its pieces to between UI and Dialog.</summary>
public static class Depths
{
    public const int Map = 0;
    public const int UI = 10;

    /// <summary>What flies and bursts over a level: above every piece of the board.</summary>
    public const int Effect = 98;

    /// <summary>Every screen that covers a level or the home screen; among them, the last one shown is on top.</summary>
    public const int Dialog = 100;

    /// <summary>The notice of a newer version: start-up waits under it, so nothing that opens later may cover it.</summary>
    public const int UpdateNotice = 900;

    public const int Prompt = 1000;
    public const int InputLock = 1100;

    /// <summary>
    /// What the machine's own services show, as a phone's store sheet or advert would: over the whole game, the input lock
    /// too, which only holds back the game's own screens.
    /// </summary>
    public const int ServiceSheet = 1200;
}
