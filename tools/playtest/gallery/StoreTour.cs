/*
 * Plays one game at level 10 through a purchase, the four purchase notices and the log, in that
 * order. The screens are opened by calling the managers directly, so no visit to the shop and no
 * failing payment is needed. Each step clears its own screen away, because the next one goes on in
 * the same game.
 */
namespace Glyphvale.Playtest;

/// <summary>A purchase through the stand-in store's dialog, the purchase notices and the purchase log.</summary>
internal sealed class StoreTour(Gallery gallery, Game game)
{
    private const string Product = "google_explorer_bundle";

    public static void Take(Gallery gallery) => gallery.Play(Game.Start(level: 10, seed: gallery.Seed), game =>
    {
        game.WaitFor("Play");
        // The purchase is started on the manager itself, so that has to be ready first.
        game.WaitUntil(() => game.Read(static () => PurchaserManager.IsInitialized));
        var tour = new StoreTour(gallery, game);
        tour.Purchase();
        tour.Notices();
        tour.Log();
    });

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "store-" + name, after);

    private void Purchase()
    {
        game.Arrange(static () => PurchaserManager.BuyConsumable(Product));
        Shoot("dialog");
        game.Tap("Buy");
        // The short delay catches the dialog between the tap and the award screen.
        Shoot("paying", after: 0.1);
        game.WaitUntil(() => game.Read(static () => UIManager.Instance.IsUIVisible(UIModuleEnum.UISHOWAWARD)));
        Shoot("granted");
        game.Arrange(static () => UIManager.Instance.HideUI(UIModuleEnum.UISHOWAWARD));
    }

    private void Notices()
    {
        foreach (var (name, screen) in new[]
        {
            ("lost-net", UIModuleEnum.UIPURCHASELOSTNET),
            ("canceled", UIModuleEnum.UIPURCHASECANCELED),
            ("failed", UIModuleEnum.UIPURCHASEFAILED),
            ("not-supported", UIModuleEnum.UIPURCHASENOTSURPORT),
        })
        {
            game.Arrange(() => UIManager.Instance.ShowUI(screen));
            Shoot(name);
            // Closes this notice before the next is shown over the same page.
            game.Tap("Confirm");
        }
    }

    private void Log()
    {
        game.Arrange(static () => UIManager.Instance.ShowUI(UIModuleEnum.UIDEBUGINFO));
        Shoot("log");
        game.Tap("Clear");
        game.Tap("Close");
    }
}
