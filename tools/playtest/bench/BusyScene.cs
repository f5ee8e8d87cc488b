/*
 * Builds a scene under the given root from constant letters, texts and positions, so that there is
 * a known load to draw. Build hands the beam, the grid node and the wheel to a helper each, and
 * adds the buttons and sparks itself. Motion comes from the particles and from a tween, set up in
 * AddSwipe, that keeps moving the loose end of the line.
 */
namespace Glyphvale.Playtest;

/// <summary>
/// A scene as busy as a level in the middle of a swipe: backdrop, bar, grid, wheel, line, props and 200 particles.
/// </summary>
internal static class BusyScene
{
    private const string Letters = "GADENR";
    private const float CellSize = 85;

    /// <summary>Capitals are found letters, dots are empty cells.</summary>
    private static readonly string[] Grid = [" GARDEN ", " .  A   ", "... N...", " .  G  .", " . RED .", "    R  ."];

    public static void Build(Node root)
    {
        root.Stretched().AddImage("Title/valley");
        AddBar(root.AddBeam());
        AddGrid(root.AddChild("Grid").At(0, 220));
        var wheel = root.AddImage("Board/wheel").At(0, -406).Node;
        AddSwipe(wheel);
        root.AddImage(Kit.Piece("fill", Hue.Magic)).Sized(230, 64).At(0, -94).Node.AddLabel("GRAN", 42, Hue.Magic);
        string[] props = ["new_layout", "random_hint", "shuffle", "cell_hint", "bonus_jar", "book"];
        foreach (var (index, prop) in props.Index())
        {
            // Props fill three rows of two, left then right. Index 3, cell_hint, gets row 1 and
            // side 1, so it lands at (324, -406), level with the wheel's centre; that row sits
            // further out than the others.
            var (row, side) = (index / 2, index % 2 == 0 ? -1 : 1);
            var button = root.AddRoundButton(prop, prop, row == 2 ? Hue.Offer : Hue.Neutral)
                .At(side * (row == 1 ? 324 : 300), -222 - (row * 184));
            button.Node.AddBadge("3").Node.At(-30 * side, -42);
        }

        root.AddChild("Sparks").Add(new ParticleSystem { Effect = Sparks() });
    }

    private static EffectData Sparks() => EffectData.Parse(
        """
        { "sheet": "Particles", "emitters": [{
          "picture": "spark", "rate": 206, "life": [1], "loop": true, "size": [16, 36], "x": [-250, 250], "y": [-400, 400],
          "speed": [40, 160], "spin": [-180, 180], "colors": ["#FFD84A", "#FFF", "#CB8DFA"]
        }] }
        """u8,
        Platform.Package);

    private static void AddBar(Node beam)
    {
        beam.AddIconButton("Pause", "pause", size: 86).At(-330, 8);
        var goal = beam.AddPlate(204, 104).At(-180, 9);
        goal.AddIcon("flower", 74).At(-50, 0);
        goal.AddCaption("GOAL", 20).At(36, 22);
        goal.AddCaption("2/3", 42).At(36, -15);
        var score = beam.AddPlate(294, 104).At(225, 9);
        score.AddCaption("SCORE", 20).At(-90, 22);
        score.AddCaption("1,280", 30).At(84, 22);
        score.AddBar("Score", Hue.Go, 242, 33).At(-7, -20).Value = 0.6f;
        score.AddIcon("star", 48).At(-35, -19);
        score.AddIcon("star_empty", 44).At(39, -19);
        score.AddIcon("star_empty", 44).At(105, -19);
        var moves = beam.AddImage(Kit.Piece("round", Hue.Magic)).Sized(174).At(0, -3).Node;
        moves.AddLabel("MOVES", 20, Hue.Magic).At(0, 31);
        moves.AddLabel("14", 56, Hue.Magic).At(0, -11);
        beam.AddPill("Level 27", 148).Node.At(0, -88);
    }

    private static void AddGrid(Node grid)
    {
        foreach (var (row, squares) in Grid.Index())
        {
            // The squares are numbered before the blanks are filtered out, so a letter keeps its
            // true column.
            foreach (var (column, square) in squares.Index().Where(square => square.Item != ' '))
            {
                var cell = grid.AddImage(square == '.' ? "Board/cell" : "Board/tile").Sized(CellSize);
                // The grid is 8 columns by 6 rows, so 3.5 and 2.5 centre it on its node. Cells are
                // 86.7 apart, which leaves a narrow gap: column 0 is at x -303.45 and column 7 at
                // 303.45. A grid of another size needs other midpoints.
                cell.At((column - 3.5f) * CellSize * 1.02f, (2.5f - row) * CellSize * 1.02f);
                cell.Node.AddCaption(square == '.' ? "" : square.ToString(), 54).At(0, 4);
            }
        }
    }

    private static void AddSwipe(Node wheel)
    {
        // Each letter here must also be in Letters, as the line looks up its tile by that name.
        const string Swiped = "GRAN";
        var line = wheel.AddChild("Line").Add(new Line
        {
            Color = Palette.Violet,
            Width = 0.18f,
            Casing = (Palette.Ivory, 1.45f),
            Core = (Color.Hex(0xD7A8FF), 0.33f),
        });
        foreach (var (index, letter) in Letters.Index())
        {
            // Sine gives x and cosine gives y, so the first letter stands at the top: G at (0,
            // 175), then A at about (152, 88).
            var (sin, cos) = float.SinCosPi(2f * index / Letters.Length);
            var isSwiped = Swiped.Contains(letter);
            var tile = wheel.AddImage("Board/disc").Sized(134).Named(letter.ToString()).At(175 * sin, 175 * cos).Node;
            if (isSwiped)
            {
                tile.AddImage("Atlas/Atlas_GameCommon/alphabet_bg").Stretched().Color = Palette.Violet;
                tile.AddImage("Board/disc_gloss").Stretched();
            }

            (isSwiped ? tile.AddLabel(tile.Name, 62, Hue.Magic) : tile.AddCaption(tile.Name, 64)).At(0, 3);
        }

        // The finger circles, so that the line is a new one in every frame.
        line.Points.AddRange([.. Swiped.Select(letter => wheel.Find(letter.ToString())!.Position), wheel.Position]);
        // The turn is counted in half circles, so 0 to 2 is one full circle and the loop closes
        // without a jump.
        Tween.Value(0, 2, 2, MoveFinger).SetLoops(Tween.Forever).SetTarget(line);

        // Replaces just the last point, which began as the wheel's position, so the finger must
        // stay last in the list. At turn 0 it is at (86, -87) on the wheel, at 0.5 at (66, -67).
        void MoveFinger(float turn) =>
            line.Points[^1] = wheel.LocalToWorld(new Vector2(66, -87) + (20 * new Vector2(float.CosPi(turn), float.SinPi(turn))));
    }
}
