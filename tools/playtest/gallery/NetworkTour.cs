/*
 * Starts one game, waits for the home page and then shows the feedback form, the notices and the
 * waiting mask in turn. All three scripts share that game, so each must close what it opened
 * before the next begins. Screens are opened directly through UIManager, while the form itself is
 * worked by taps and typing.
 */
namespace Glyphvale.Playtest;

/// <summary>The feedback form, the notices of no connection and of a newer version, and the waiting mask.</summary>
internal sealed class NetworkTour(Gallery gallery, Game game)
{
    public static void Take(Gallery gallery) => gallery.Play(Game.Start(level: 5, seed: gallery.Seed), game =>
    {
        game.WaitFor("Play");
        var tour = new NetworkTour(gallery, game);
        tour.Feedback();
        tour.Notices();
        tour.Waiting();
    });

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "network-" + name, after);

    private void Feedback()
    {
        game.Arrange(static () => UIManager.Instance.ShowUI(UIModuleEnum.UIFEEDBACK));
        Shoot("feedback");
        game.Tap("Submit");
        Shoot("feedback-empty-content", after: 0.1);
        // The prompt must vanish first, so that the next one seen belongs to the next submission.
        game.WaitUntil(() => !game.Sees("Prompt"));
        game.Tap("ContentInput");
        game.Type("The owl is lovely, but the seventh boss hit me twice in one turn!");
        game.Tap("EmailInput");
        // Typed without its ending, so that the form rejects it. The ending is added later, after
        // the End key puts the caret last; the leading spaces stay in and the form is still sent.
        game.Type("  player@example");
        game.Tap("Submit");
        Shoot("feedback-bad-email", after: 0.1);
        game.WaitUntil(() => !game.Sees("Prompt"));
        game.Tap("EmailInput");
        game.PressKey(Key.End);
        game.Type(".com");
        Shoot("feedback-filled");
        game.Tap("Submit");
        game.WaitUntil(() => !game.Sees("ContentInput"));
        Shoot("feedback-sent");
        game.Tap("Confirm");
    }

    private void Notices()
    {
        game.Arrange(static () => UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_NETWORK_BREAK));
        Shoot("offline");
        game.TapAt(game.PointOf("Message"));
        game.Arrange(static () => UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_UPDATE));
        // Opened after the update notice on purpose, to show that the notice stays on top of a
        // screen that comes later.
        game.Arrange(static () => UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_NETWORK_BREAK));
        Shoot("update-over-later-screen");
        game.Tap("Cancel");
        game.Arrange(static () => UIManager.Instance.HideUI(UIModuleEnum.UIGAME_NETWORK_BREAK));
    }

    private void Waiting()
    {
        game.Arrange(static () => UIManager.Instance.ShowUI<UINetWorkWaiting>(UIModuleEnum.UINETWORK_WAITING).DelayShowLoading(1));
        // With a delay of 1 second, the picture at 0.3 falls before the loading sign is due and
        // the one at 1.3 after it.
        Shoot("waiting-first-second", after: 0.3);
        Shoot("waiting", after: 1);
        game.Arrange(static () => UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING));
    }
}
