namespace Glyphvale.Playtest;

/// <summary>The shop as it opens, with its further offers and biggest bundles, scrolled down, buying through the stand-in store, and its log.</summary>
internal sealed class ShopTour(Gallery gallery, Game game)
{
    private const int Level = 23;

    public static void Take(Gallery gallery) =>
        gallery.Play(
            Game.Start(Level, seed: gallery.Seed, prepare: static () => GameData.Current.UserData.coin = 340),
            game => new ShopTour(gallery, game).Visit());

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "shop-" + name, after);

    private void Visit()
    {
        game.WaitFor("Play");
        game.Tap("Coins");
        Shoot("opening", after: 0.55);
        Shoot("open", after: 1.2);
        game.Tap("MoreOffers");
        Shoot("more");
        var list = game.Find("Products").ScreenRect;
        // Held still at the end, so the list stops with the biggest bundles in view.
        game.Swipe(At(-0.2f), At(0.2f), At(0.2f));
        Shoot("bundles");
        // The pointer's y grows upwards, so an upward drag brings the lower cells into view.
        game.Swipe(At(-0.4f), list.Center, At(0.45f));
        Shoot("scrolled", after: 1);
        game.Tap("google_coins_pouch/Buy");
        game.WaitFor("Row/Buy");
        Shoot("store-dialog");
        game.Tap("Row/Buy");
        Shoot("bought", after: 1.5);

        Vector2 At(float share) => list.Center with { Y = list.Center.Y + (list.Size.Y * share) };
    }
}
