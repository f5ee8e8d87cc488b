using static Glyphvale.Playtest.LevelViews;

namespace Glyphvale.Playtest;

/// <summary>
/// The props: those of the level's bar are tapped during a level, those of the start screen are picked there and go to work
/// as the level begins.
/// </summary>
internal static class PropClips
{
    /// <summary>By this level every prop has been unlocked.</summary>
    private const int Veteran = 45;

    private const double EffectSeconds = 1.7;

    /// <summary>From the level's screen to the start-of-level props' work.</summary>
    private const double IntroSeconds = 1.5;

    public static IEnumerable<KeyValuePair<string, ClipScene>> Scenes { get; } =
    [
        new("prop_hint", OnTheBar(PropsEnum.ANY_HINT, withWheel: false)),
        new("prop_shuffle", OnTheBar(PropsEnum.RE_LETTERS, withWheel: true, effectSeconds: 1.2)),
        new("prop_cell_hint", OnTheBar(PropsEnum.POINT_HINT, withWheel: false, pickCell: true)),
        new("prop_new_layout", OnTheBar(PropsEnum.RE_LAYOUT, withWheel: false)),
        new("prop_super_hint", AtTheStart(PropsEnum.SUPER_HINT, effectSeconds: 2.2)),
        new("prop_magnifier", AtTheStart(PropsEnum.MAGNIFIER, effectSeconds: 2.1, onWheel: true)),
        new("prop_extra_moves", AtTheStart(PropsEnum.ADD_STEP, effectSeconds: 1.6, showMoves: true)),
        new("prop_hammer", AtTheStart(PropsEnum.MAGIC_HAMMER, effectSeconds: 2.2)),
    ];

    private static Game Start(int seed) => Game.Start(Veteran, seed: seed, prepare: SloppyBot.Equip);

    /// <summary>A word is found first, so that the grid shows both kinds of cell; then the finger taps the prop.</summary>
    private static ClipScene OnTheBar(PropsEnum prop, bool withWheel, bool pickCell = false, double effectSeconds = EffectSeconds) =>
        new(Start, game =>
        {
            game.EnterLevel();
            game.PlayWords(game.NextWord()!);
            game.Wait(ClipCamera.SettleSeconds);
            var button = game.PropView(prop);
            var view = Around(withWheel ? game.WheelView() : game.GridView(), button, Reach(button.Center));
            using var camera = new ClipCamera(game, view, RestBeside(button.Center));
            camera.Wait(0.3);
            camera.Tap(button.Center);
            if (pickCell)
            {
                camera.Wait(0.5);
                camera.Tap(Middle(game.OpenCells()));
            }

            camera.Wait(effectSeconds);
            return camera.Finish();
        });

    /// <summary>The finger picks the prop on the start screen and starts; the film cuts to the level as the prop goes to work.</summary>
    /// <param name="showMoves">Whether the moves are filmed with the grid, for a prop that adds to them.</param>
    /// <param name="onWheel">Whether the prop goes to work on the wheel instead of the grid.</param>
    private static ClipScene AtTheStart(PropsEnum prop, double effectSeconds, bool showMoves = false, bool onWheel = false) => new(Start, game =>
    {
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINUI));
        game.Tap("Play");
        game.WaitFor("Start");
        game.Wait(0.6);
        var (slot, start) = (SlotView(game, prop), game.ViewOf("Start"));
        using var camera = new ClipCamera(game, Around(game.ViewOf("Props"), start), RestBeside(slot.Center));
        camera.Wait(0.2);
        camera.Tap(slot.Center);
        camera.Wait(0.2);
        camera.Tap(start.Center);
        camera.Wait(0.2);
        camera.Skip(() => game.Shows(UIModuleEnum.UIMAINGAMEVIEW) && game.Sees("WordArea"));
        camera.Skip(IntroSeconds);
        var place = onWheel ? game.WheelView() : game.GridView();
        camera.Cut(showMoves ? Around(place, game.ViewOf("ScoreAndMoves")) : place, new Vector2(place.Max.X, place.Min.Y));
        camera.Wait(effectSeconds);
        return camera.Finish(returnToStart: false);
    });

    private static Rect SlotView(Game game, PropsEnum prop) => game.Read(() => UIManager.Instance.GetUI<UIEnterLevelInfo>(UIModuleEnum.UIENTERLEVELINFO)
        .Node.GetAllInChildren<UIGameOutItem>().Single(slot => slot.ItemData.id == (int)prop).Node.ScreenRect);

    /// <summary>The point nearest to the middle of these.</summary>
    private static Vector2 Middle(List<Vector2> points)
    {
        var centre = points.Aggregate(Vector2.Add) / points.Count;
        return points.MinBy(point => Vector2.Distance(point, centre));
    }
}
