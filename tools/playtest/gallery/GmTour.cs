namespace Glyphvale.Playtest;

/// <summary>
/// The developers' tools of a copy started with the developer setting: the panel from the settings and from a level, its level
/// list and boss chooser, the debug strips of a level and of a boss fight with their letters uncovered, and the purchase log.
/// </summary>
internal sealed class GmTour(Gallery gallery, Game game)
{
    private const int TapsToOpen = 10;
    private const string Product = "google_explorer_bundle";

    public static void Take(Gallery gallery)
    {
        gallery.Play(Start(), game => new GmTour(gallery, game).PanelAndLevel());
        gallery.Play(Start(), game => new GmTour(gallery, game).BossAndLog());

        Game Start() => Game.Start(new VirtualHost(gallery.Seed), new GameOptions(DeveloperMode: true), level: 30);
    }

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "gm-" + name, after);

    private void PanelAndLevel()
    {
        OpenFromSettings();
        Shoot("panel");
        game.Tap("LevelListEntry");
        Shoot("level-list");
        game.Tap("Close");
        game.Tap("DebugSwitch");
        Shoot("debug-on");
        game.Tap("Close");

        game.EnterLevel();
        game.Tap("ShowHint");
        Shoot("level-strip");
        var last = game.HoldSwipe(game.NextWord()!);
        Shoot("level-strip-swiping", after: 0.2);
        game.Release(last);
        game.WaitForTurn();
        game.Tap("Pause");
        TapActivator();
        Shoot("panel-in-level");
    }

    private void BossAndLog()
    {
        OpenFromSettings();
        game.Tap("DailyBossEntry");
        Shoot("bosses");
        game.Tap("Boss8");
        Shoot("no-such-boss", after: 0.2);
        game.Tap("Close");
        game.Tap("DebugSwitch");
        game.Tap("DailyBossEntry");
        game.Tap("Boss1");
        game.WaitUntil(game.CanSwipeInFight);
        game.Tap("HintWord");
        Shoot("boss-strip");

        game.Tap("Pause");
        game.Tap("Quit");
        game.WaitUntil(() => game.CanTap("Coins"));

        // A purchase through the stand-in store's dialog, for the log to tell of.
        game.WaitUntil(() => game.Read(static () => PurchaserManager.IsInitialized));
        game.Arrange(static () => PurchaserManager.BuyConsumable(Product));
        game.Tap("Buy");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISHOWAWARD));
        game.Arrange(static () => UIManager.Instance.HideUI(UIModuleEnum.UISHOWAWARD));
        game.Tap("Coins");
        game.Wait(1.5);
        for (var tap = 0; tap < TapsToOpen; tap++)
        {
            game.Tap(UIShop.DebugButtonName);
        }

        Shoot("purchase-log");
    }

    private void OpenFromSettings()
    {
        game.WaitUntil(() => game.CanTap("Settings"));
        game.Tap("Settings");
        game.WaitFor("Music");
        TapActivator();
        game.WaitFor("DebugSwitch");
    }

    private void TapActivator()
    {
        for (var tap = 0; tap < TapsToOpen; tap++)
        {
            game.Tap("GmActivator");
        }
    }
}
