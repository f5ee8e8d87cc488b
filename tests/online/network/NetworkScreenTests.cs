/*
 * Drives three screens about the network through the screen manager and checks what may close
 * them. Every test opens screens by module id on one shared manager, acts through Player or the
 * static back-key handler, and reads visibility back from the manager. Waits of 0.3 seconds come
 * before the first tap or key.
 */
namespace Glyphvale.Tests;

public sealed class NetworkScreenTests : InstalledGameTest
{
    private readonly UIManager screens;

    public NetworkScreenTests() => screens = GameScene.CreateScreenManager();

    [Fact]
    public void The_update_notice_stays_above_screens_opened_later_opens_the_store_page_and_ignores_the_back_key()
    {
        screens.ShowUI(UIModuleEnum.UIGAME_UPDATE);
        screens.ShowUI(UIModuleEnum.UICONFIRM);
        screens.ShowUI(UIModuleEnum.UINETWORK_WAITING);
        Player.Wait(0.3);

        Player.Tap("Sure");
        Player.Tap("Sure");
        // The first tap leaves the notice open, so the second one lands on the same button and
        // adds a second address, although two screens were opened after the notice.
        Assert.Equal([new Uri(Config.AppLink), new Uri(Config.AppLink)], Host.OpenedUrls);
        Assert.True(screens.IsUIVisible(UIModuleEnum.UIGAME_UPDATE));

        // The two later screens go first, so the back key finds only the notice left to act on.
        screens.HideUI(UIModuleEnum.UINETWORK_WAITING);
        screens.HideUI(UIModuleEnum.UICONFIRM);
        UIManager.RespondToEscape();
        Assert.True(screens.IsUIVisible(UIModuleEnum.UIGAME_UPDATE));
        Player.Tap("Cancel");
        Assert.False(screens.IsUIVisible(UIModuleEnum.UIGAME_UPDATE));
    }

    [Fact]
    public void The_no_connection_notice_goes_at_a_tap_on_it_and_not_at_the_back_key()
    {
        screens.ShowUI(UIModuleEnum.UIGAME_NETWORK_BREAK);
        Player.Wait(0.3);

        UIManager.RespondToEscape();
        Assert.True(screens.IsUIVisible(UIModuleEnum.UIGAME_NETWORK_BREAK));
        Player.TapAt(Player.PointOf("Message"));
        Assert.False(screens.IsUIVisible(UIModuleEnum.UIGAME_NETWORK_BREAK));
    }

    [Fact]
    public void A_short_wait_only_blocks_the_pointer_and_a_long_one_darkens_the_screen_and_spins()
    {
        var waiting = screens.ShowUI<UINetWorkWaiting>(UIModuleEnum.UINETWORK_WAITING);
        waiting.DelayShowLoading(1);
        Player.Wait(0.9);
        Assert.Equal((5 / 255f, false), (waiting.maskImg!.Alpha, Player.Sees("Spinner")));
        screens.HideUI(UIModuleEnum.UINETWORK_WAITING);
        Player.Wait(0.5);
        screens.ShowUI(UIModuleEnum.UINETWORK_WAITING);
        // The object kept from the first showing is read after the second one, so the test relies
        // on the manager reusing it. Shown without a delay, the mask is at 105/255 at once and not
        // at the 5/255 of a short wait.
        Assert.Equal(105 / 255f, waiting.maskImg.Alpha);

        waiting.DelayShowLoading(1);
        Player.Wait(1.1);
        Assert.Equal((105 / 255f, true), (waiting.maskImg.Alpha, Player.Sees("Spinner")));
    }
}
