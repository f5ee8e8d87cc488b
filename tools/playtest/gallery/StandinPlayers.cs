namespace Glyphvale.Playtest;

/// <summary>What the tours do as players of the stand-in servers.</summary>
internal static class StandinPlayers
{
    /// <summary>Signs in from the settings with a new social profile of that name, and closes them again.</summary>
    public static void SignIn(Game game, string name)
    {
        game.WaitFor("Play");
        game.Tap("Settings");
        game.Tap("Login");
        game.Tap("NewName");
        game.Type(name);
        game.Tap("Create");

        // The newest profile is the last of the list, which may have to be scrolled to.
        var list = game.Find("Profiles").ScreenRect;
        game.Swipe(list.Center - new Vector2(0, list.Size.Y / 3), list.Center + new Vector2(0, list.Size.Y / 3));
        game.Wait(0.5);
        game.TapAt(game.Read(() => Stage.Current.Root.Subtree()
            .First(node => node.Name == "Profile" && node.GetInChildren<Text>()?.Value == name).ScreenRect.Center));
        game.WaitUntil(() => game.Read(static () => LoginManager.IsFacebookLogin()), "the social login");
        game.PressBack();
    }

    /// <summary>The team page's message panel, which stays closed while the teams are coming soon; only the game can open it.</summary>
    public static void OpenMessages(Game game)
    {
        game.WaitFor("Play");
        game.Tap("TeamTab");
        game.WaitFor("ComingSoon");
        game.Arrange(static () => UIManager.Instance.GetUI<UIMainUI>(UIModuleEnum.UIMAINUI).Node.Subtree()
            .First(node => node.Name == "MessagePanel").Active = true);
    }

    public static void Say(Game game, string message)
    {
        game.Tap("Input");
        game.Type(message);
        game.Tap("MessagePanel/panel/Write/Send");
        game.WaitUntil(
            () => game.Read(() => MessageManager.GetMessagesFrom(0).Any(sent => sent.message == message)), "the message to be sent");
    }
}
