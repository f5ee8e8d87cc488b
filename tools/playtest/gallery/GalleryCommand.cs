/*
 * Defines a gallery command that plays one game and saves pictures of the loading screen, dialogs,
 * messages and two pages of the interface kit. The action starts the game and lets
 * Playtest.Attempt carry out Run, whose result becomes the exit code. All steps share that game,
 * so the loading screen has to come first and each later step clears away what it opened before
 * the next begins.
 */
using System.CommandLine;

namespace Glyphvale.Playtest;

/// <summary>A picture of every screen and state, and contact sheets of them all.</summary>
internal sealed class GalleryCommand(Game game, string folder)
{
    private const double SettleSeconds = 0.6;

    /// <summary>
    /// Paths of the pictures in the order taken, which Run hands to the contact sheets.
    /// </summary>
    private readonly List<string> pictures = [];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var command = new Command("gallery", "Save a PNG of every screen and state.") { folder };
        command.SetAction(line =>
        {
            // The game lives until Attempt has returned and is then disposed, whether or not the
            // run succeeded.
            using var game = Game.Start(seed: line.GetValue(Playtest.Seed));
            return Playtest.Attempt(game, line, new GalleryCommand(game, line.GetRequiredValue(folder)).Run) ? 0 : 1;
        });
        return command;
    }

    private void Run()
    {
        LoadingScreen();
        Dialogs();
        Messages();
        KitPage("kit-buttons", () => Node.Build("Page", null, KitPages.Buttons), press: "Pressed");
        KitPage("kit-texts", () => Node.Build("Page", null, KitPages.Texts));
        // Reached only if no step before it threw, so a run that breaks off leaves its single
        // pictures but no contact sheets.
        var sheets = ContactSheets.Write(pictures, folder);
        Console.WriteLine($"{pictures.Count} pictures and {sheets} contact sheets in {folder}");
    }

    private void LoadingScreen()
    {
        Shoot("loading-logo-in", after: 0.75);
        Shoot("loading", after: 0.9);
        // Waits for the text itself, not for a set time, so the picture shows the full bar however
        // long loading takes.
        game.WaitFor("Loading (100%) ...");
        Shoot("loading-full");
    }

    private void Dialogs()
    {
        Dialog("dialog-confirm", () => UIManager.Instance.ShowUI<UIConfirm>(UIModuleEnum.UICONFIRM).SetData(
            "Do you want to log out and play on as a guest?", "Log out", "A guest's progress stays on this computer."));
        Dialog("dialog-confirm-plain", () => UIManager.Instance.ShowUI<UIConfirm>(UIModuleEnum.UICONFIRM).SetData("Are you sure?"));
        Dialog("dialog-info", () => UIManager.Instance.ShowUI<UIInfo>(UIModuleEnum.UIINFO).SetData(
            "Thank you! Your message is on its way.", Sprite.Load("Icons/heart"), "Got it"));
        Dialog("dialog-tips", () => UIManager.Instance.ShowUI<UIGameCommonTips>(UIModuleEnum.UIGAME_COMMON_TIPS).SetAlertStr(
            "Login server failed!"));
    }

    private void Dialog(string name, Action open)
    {
        game.Arrange(open);
        Shoot(name);
        game.Tap("Close");
    }

    private void Messages()
    {
        game.Arrange(() => PromtManager.Instance.ShowPrompt("The shop is not ready, please try again later!"));
        Shoot("prompt");
        game.WaitUntil(() => !game.Sees("Prompt"));
        game.Arrange(() => PromtManager.Instance.ShowMultiLanguageToast("energy_full_tip", new Vector2(-3, -1)));
        Shoot("toast");
        // The kit pages come next, and a toast still on show would be in their first picture.
        game.WaitUntil(() => !game.Sees("Toast"));
    }

    /// <summary>
    /// Builds a page, photographs it and removes it. With press given, the named button is held
    /// down while the picture is taken, to show its pressed look.
    /// </summary>
    private void KitPage(string name, Action build, string? press = null)
    {
        game.Arrange(build);
        // Gives the game a step with the new page before the button's position is asked for.
        game.Step();
        if (press is not null)
        {
            game.Press(game.PointOf(press));
        }

        Shoot(name);
        // Ends the press only after the picture; it also runs for a page where nothing was
        // pressed.
        game.Release(Vector2.Zero);
        // Both pages are called Page, so the first must go before Find can be sure to mean the
        // second.
        game.Find("Page").DestroyNow();
    }

    private void Shoot(string name, double after = SettleSeconds)
    {
        game.Wait(after);
        // Added before the file exists, because the next line reads the path back from the end of
        // the list.
        pictures.Add(Path.Combine(folder, name + ".png"));
        game.SaveScreenshot(pictures[^1]);
        Console.WriteLine(name);
    }
}
