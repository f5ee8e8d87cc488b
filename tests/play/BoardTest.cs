/*
 * Sets up the parts that board tests share: a screen with two cell layers, a letter wheel and a
 * background, without a running level. A test lays out words with Place and fills the wheel with
 * LoadWheel, which must come before Tile or PointOf, as both look among the loaded tiles.
 */
namespace Glyphvale.Tests;

/// <summary>A screen with a word area and a wheel in the first section's look, and no level behind it.</summary>
public abstract class BoardTest : InstalledGameTest
{
    protected BoardTest()
    {
        GameScene.CreateScreenManager();
        GameScene.CreatePrompts();
        LevelManager.CurrentSectionAsset = Stage.Package.Load<SectionAssetData>("Sections/CloverMeadow");
        var screen = UIManager.Instance.uiCanvas.AddChild("Level").AsScreen(Depths.UI).Add<ArmsTheSwipe>().Node;
        GameBackground.AddTo(screen).SetData(LevelManager.CurrentSectionAsset);
        (HiddenCells, ShownCells) = (screen.AddChild("Hidden").At(0, 220), screen.AddChild("Shown").At(0, 220));
        View = PanView.AddTo(screen).At(0, -406);
    }

    protected Node HiddenCells { get; }

    protected Node ShownCells { get; }

    protected PanView View { get; }

    protected BasePan Pan { get; } = new();

    protected Dictionary<Pos, Cell> Cells { get; } = [];

    protected void LoadWheel(string letters) => Pan.LoadPan(bDailyBoss: false, View, letters);

    /// <summary>
    /// Takes the first tile that shows the letter, so a repeated letter always gives the same tile;
    /// a letter that is not on the wheel throws.
    /// </summary>
    protected BasePanLetter Tile(char letter) => Pan.panLetterList.First(tile => tile.letter[0] == letter);

    protected Vector2 PointOf(char letter) => Canvas.WorldToScreen(Tile(letter).Node.Position);

    protected Word Place(string answer, int row, int col, bool across)
    {
        var word = new Word { answer = answer, firstLetterRow = row, firstLetterCol = col, isHorizontal = across };
        foreach (var (index, letter) in answer.ToUpperInvariant().Index())
        {
            var pos = across ? new Pos(row, col + index) : new Pos(row + index, col);
            // Crossing words share a cell: with "tea" across from row 0, column 0 and "ate" down
            // from row 0, column 2, the "a" is created once and ends up in both words' cellList.
            if (!Cells.TryGetValue(pos, out var cell))
            {
                cell = Cells[pos] = ResourceManager.cellPool.Get();
                cell.SetData($"{letter}", pos.row, pos.col, new Vector2(692, 519), new Vector2(85), ShownCells, HiddenCells);
            }

            cell.attachedWords.Add(word);
            word.cellList.Add(cell);
        }

        return word;
    }

    private sealed class ArmsTheSwipe : Component, IPressHandler
    {
        /// <summary>
        /// Allows dragging on each press, as there is no level behind this screen to do it.
        /// </summary>
        public void OnPointerDown(PointerEvent pointer) => LineDrawer.canDrag = true;
    }
}
