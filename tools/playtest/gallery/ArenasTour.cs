namespace Glyphvale.Playtest;

/// <summary>
/// Each boss's arena: on its own with the boss standing where the fight puts it, and dressing a level while a word is swiped.
/// </summary>
internal sealed class ArenasTour(Gallery gallery, Game game)
{
    /// <summary>A level past the first lessons, with a grid of the usual size.</summary>
    private const int Level = 12;

    /// <summary>The arena on show, in the game's own copy of this class.</summary>
    private static Node? stage;

    public static void Take(Gallery gallery)
    {
        var arenas = Game.ReadTables(static () =>
            TableManager.TableDailyBoss.Datas().Select(static row => (row.Id, (int)row.BossType, row.ResourceId)).ToList());
        foreach (var (boss, kind, arena) in arenas)
        {
            gallery.Play(Game.Start(Level, seed: gallery.Seed), game => new ArenasTour(gallery, game).Show(boss, kind, arena));
        }
    }

    private void Show(int boss, int kind, string arena)
    {
        game.Step();
        game.Arrange(() => Stand(boss, kind));
        gallery.Shoot(game, $"arena-{arena}", after: 1.5);
        game.Arrange(() => stage?.DestroyNow());

        // The level takes its section's look as it starts, so the section is dressed as the arena first.
        game.Arrange(() => Util.ConvertMapDataByLevel(Level)!.ResourceId = arena);
        game.EnterLevel();
        game.PlayWords(game.NextWord()!);
        game.HoldSwipe(game.MissingWords().MaxBy(word => word.Length)!);
        gallery.Shoot(game, $"arena-{arena}-level", after: 0.5);
    }

    /// <summary>The arena's backdrop over the whole screen, and the boss's figure in front of it when it has one.</summary>
    private static void Stand(int boss, int kindNumber)
    {
        var kind = (DailyBossType)kindNumber;
        stage = Node.Build("Arena", null, root =>
        {
            root.AsScreen();
            var background = GameBackground.AddTo(root);
            background.Init();
            background.SetData(ThemeManager.GetBossSectionData(boss));
        });
        var path = Common.GetDailyBossResPath(kind);
        if (Stage.Current.Templates.Find(path) is not null)
        {
            var place = stage.AddChild("BossParent").At(UIBossGameView.BossParentAt.X, UIBossGameView.BossParentAt.Y);
            var node = ResourceManager.LoadGameObject(path, place, Vector2.Zero, new(UIBossGameView.BossScale), isLocal: true);
            node.Active = true;
            var figure = node.Require<DailyBossAnimationPlayer>();
            node.LocalPosition = figure.BornPosition;
            figure.SetBossType(kind);
            figure.BossIdle();
        }
    }
}
