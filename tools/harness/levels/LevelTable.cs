namespace Glyphvale.Harness;

/// <summary>Finds levels of the packaged tables by what they are.</summary>
public static class LevelTable
{
    /// <summary>The levels of a kind, in order.</summary>
    public static List<int> OfKind(GamePlayType kind)
    {
        var id = (int)kind;
        return Game.ReadTables(() =>
            TableManager.TableWord.Datas().Where(row => (int)row.LevelPlay == id).Select(row => row.Id).ToList());
    }

    /// <summary>The first level of the base kind that has this goal, from a level on and with at least this many letters.</summary>
    public static int FirstWithGoal(GameWinMode goal, int from = 1, int letters = 0)
    {
        var mode = (int)goal;
        return Game.ReadTables(() => TableManager.TableWord.Datas().First(row =>
            row.Id >= from && (int)row.PassMode == mode && row.LevelPlay == GamePlayType.BASE && row.Word.Length >= letters).Id);
    }
}
