/*
 * Photographs the loading screen, the general dialogs and the short messages, all in one game. The
 * loading screen comes first because it only shows while the game starts, and the dialogs and
 * messages then open over the screen that follows it.
 */
namespace Glyphvale.Playtest;

/// <summary>The loading screen, the general dialogs and the messages.</summary>
internal sealed class FoundationTour(Gallery gallery, Game game)
{
    /// <summary>A player past the first levels, who starts at home; a new one would be in a guided swipe.</summary>
    public static void Take(Gallery gallery) => gallery.Play(Game.Start(level: 10, seed: gallery.Seed), game =>
    {
        var tour = new FoundationTour(gallery, game);
        tour.LoadingScreen();
        tour.Dialogs();
        tour.Messages();
    });

    private void LoadingScreen()
    {
        // Waits count from the start of the game, so the two pictures come at 0.75 and 1.65
        // seconds; the five seconds after them let loading finish before a dialog opens.
        gallery.Shoot(game, "loading-logo-in", after: 0.75);
        gallery.Shoot(game, "loading", after: 0.9);
        game.Wait(5);
    }

    private void Dialogs()
    {
        Dialog("dialog-confirm", () => UIManager.Instance.ShowUI<UIConfirm>(UIModuleEnum.UICONFIRM).SetData(
            "Do you want to log out and play on as a guest?", "Log out", "Guests are not ranked."));
        Dialog(
            "dialog-confirm-plain", () => UIManager.Instance.ShowUI<UIConfirm>(UIModuleEnum.UICONFIRM).SetData("Are you sure?"));
        Dialog("dialog-info", () => UIManager.Instance.ShowUI<UIInfo>(UIModuleEnum.UIINFO).SetData(
            "Thank you!\nYour message is on its way.", Sprite.Load("Icons/heart"), "Got it"));
        Dialog("dialog-tips", () => UIManager.Instance.ShowUI<UIGameCommonTips>(UIModuleEnum.UIGAME_COMMON_TIPS).SetAlertStr(
            "Login server failed!"));
    }

    /// <summary>
    /// Opens a dialog inside the game, takes its picture and closes it, so that the next does not
    /// open on top. The dialog needs something named Close to tap.
    /// </summary>
    private void Dialog(string name, Action open)
    {
        game.Arrange(open);
        gallery.Shoot(game, name);
        game.Tap("Close");
    }

    private void Messages()
    {
        game.Arrange(() => PromtManager.Instance.ShowPrompt("The shop is not ready, please try again later!"));
        gallery.Shoot(game, "prompt");
        // The prompt has to be gone first, or it would still be in the toast's picture.
        game.WaitUntil(() => !game.Sees("Prompt"));
        game.Arrange(() => PromtManager.Instance.ShowMultiLanguageToast("energy_full_tip", new Vector2(-3, -1)));
        gallery.Shoot(game, "toast");
    }
}
