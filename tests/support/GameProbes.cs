namespace Glyphvale.Tests;

/// <summary>What many tests of the whole game read of it, and the moves they share.</summary>
internal static class GameProbes
{
    extension(Game game)
    {
        /// <summary>The player's coins, as saved.</summary>
        public int Coins() => game.Read(static () => GameData.Current.UserData.coin);

        /// <summary>Opens the settings from the home screen, and waits until they take taps.</summary>
        public void OpenSettings()
        {
            game.WaitUntil(() => game.CanTap("Settings"));
            game.Tap("Settings");
            game.WaitUntil(() => game.CanTap("Music"));
        }
    }
}
