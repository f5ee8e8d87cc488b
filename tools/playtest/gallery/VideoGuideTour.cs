namespace Glyphvale.Playtest;

/// <summary>The video guide: after a prop unlock while its buttons wait and once they have come, as help, and each clip.</summary>
internal sealed class VideoGuideTour(Gallery gallery, Game game)
{
    /// <summary>The first prop unlocks on this level.</summary>
    private const int PropLevel = 3;

    /// <summary>A level that no tutorial and no prop unlock interrupts.</summary>
    private const int QuietLevel = 8;

    public static void Take(Gallery gallery)
    {
        Play(PropLevel, tour => tour.AfterAPropUnlock());
        Play(QuietLevel, tour => tour.HelpFromThePause());
        Play(QuietLevel, tour => tour.EveryClip());

        void Play(int level, Action<VideoGuideTour> take) =>
            gallery.Play(Game.Start(level, seed: gallery.Seed), game => take(new VideoGuideTour(gallery, game)));
    }

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "videoguide-" + name, after);

    private void AfterAPropUnlock()
    {
        game.StartLevel();
        game.WaitUntil(() => game.Shows(UIModuleEnum.VIDEOGUIDE));
        Shoot("guide-waiting", after: 1);
        game.WaitFor(VideoGuideBot.ActionButton);
        Shoot("guide-ready", after: 0.7);
    }

    private void HelpFromThePause()
    {
        game.EnterLevel();
        game.Tap("Pause");
        game.Tap("Help");
        game.WaitUntil(() => game.Shows(UIModuleEnum.VIDEOGUIDE));
        Shoot("help", after: 1.2);
    }

    /// <summary>A frame of every clip in the package, each shown as the help of its guide.</summary>
    private void EveryClip()
    {
        game.WaitFor("Play");
        var folder = game.Read(static () => Platform.Package.FileName(VideoGuide.VideoFolder));
        string[] clips = Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.mp4").Select(Path.GetFileNameWithoutExtension)!] : [];
        foreach (var tag in clips.Order(StringComparer.Ordinal))
        {
            game.Arrange(() => HelpGuideManager.ShowHelpTips(
                TableManager.TableGuide.Datas().Find(guide => guide.Tag == tag), viewName: null, callback: null));
            Shoot("clip-" + tag, after: 1.5);
            game.PressBack();
            game.Wait(0.5);
        }
    }
}
