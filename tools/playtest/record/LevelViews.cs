namespace Glyphvale.Playtest;

/// <summary>Where the parts of a level's screen are, in screen units, for the camera to frame.</summary>
internal static class LevelViews
{
    /// <summary>How far the finger rests below and beside what it is about to touch.</summary>
    private static readonly Vector2 RestOffset = new(110, -150);

    private const float HandReach = 120;

    /// <summary>How far the wheel's rim reaches beyond its tiles' circle.</summary>
    private const float RimWidth = 40;

    extension(Game game)
    {
        /// <summary>The cells of the grid.</summary>
        public Rect GridView() => game.Read(static () => Around(LevelManager.basePlay!.GetAllCells().Select(cell => cell.Node.ScreenRect)));

        /// <summary>The letter wheel and its rim.</summary>
        public Rect WheelView() => game.Read(static () => LevelManager.basePlay!.basePan.panView.Node.ScreenRect.Expanded(RimWidth));

        /// <summary>A button of the prop bar.</summary>
        public Rect PropView(PropsEnum prop) => game.Read(() => LevelManager.basePlay!.mainGameView.Node
            .GetAllInChildren<UIGameInItem>().Single(widget => widget.ItemData.id == (int)prop).Node.ScreenRect);

        /// <summary>The cells of the boss fight's grid.</summary>
        public Rect FightGridView() =>
            game.Read(static () => Around(DailyBossManager.baseDailyBoss!.GetAllCells().Select(cell => cell.Node.ScreenRect)));

        /// <summary>The boss fight's letter wheel.</summary>
        public Rect FightWheelView() =>
            game.Read(static () => DailyBossManager.baseDailyBoss!.bossPan.panView.Node.ScreenRect.Expanded(RimWidth));

        /// <summary>The thing on screen of this name (see <see cref="Player.Find"/>).</summary>
        public Rect ViewOf(string thing) => game.Find(thing).ScreenRect;
    }

    /// <summary>Room for the hand, which hangs below its fingertip, when it touches this point.</summary>
    public static Rect Reach(Vector2 point) => new(point - new Vector2(70, HandReach), new Vector2(140, HandReach));

    public static Rect Around(IEnumerable<Rect> things) => things.Aggregate((a, b) =>
        Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    public static Rect Around(params Rect[] things) => Around(things.AsEnumerable());

    /// <summary>Where the finger waits before it goes to a point: below and to one side, on the canvas.</summary>
    public static Vector2 RestBeside(Vector2 point)
    {
        var side = point.X > Canvas.Width / 2f ? -1 : 1;
        var rest = point + (RestOffset with { X = RestOffset.X * side });
        return Vector2.Clamp(rest, new Vector2(60), Canvas.Size - new Vector2(60));
    }
}
