namespace Glyphvale;

/// <summary>
/// The path level. A path of marked cells runs across the grid between two of its cells. Against a boss every right word hits
/// for 1, and the word that uncovers the last cell of the path hits for 3.
/// </summary>
public sealed class PatternPlay : BasePlay
{
    private const int WordHit = 1;
    private const int PathHit = 3;
    private const float GleamStepSeconds = 0.06f;

    private readonly Random random = new(Common.GetRandomSeed());

    /// <summary>The path's cells from its start; empty without a path, or once it has paid out.</summary>
    private readonly List<Pos> mapPath = [];

    public IReadOnlyList<Pos> MapPath => mapPath;

    /// <summary>Once, when every cell of the path is uncovered; that empties the path.</summary>
    public bool CompleteMapPath()
    {
        if (mapPath.Count == 0 || mapPath.Exists(pos => !cellsDictionary[pos].hasFind))
        {
            return false;
        }

        mapPath.Clear();
        return true;
    }

    /// <summary>Takes the first pair of cells whose shortest route is as long as a fresh draw from the level's range.</summary>
    public void SetMapLayout()
    {
        mapPath.Clear();
        if (answerLayout is null)
        {
            return;
        }

        var size = answerLayout.GetSize();
        var planner = new AStarRoutePlanner(size, size);
        planner.Initialize(allCellList.Select(cell => PointOf(cell.GetPos())));
        var (least, most) = WantedLengths(LevelManager.wordCfgData.PlayConfig, allCellList.Count);
        foreach (var (from, to) in allCellList.SelectMany(from => allCellList.Where(to => to != from).Select(to => (from, to))))
        {
            var route = planner.Plan(PointOf(from.GetPos()), PointOf(to.GetPos()));
            if (route is not null && route.Count == random.Next(least, most + 1))
            {
                mapPath.AddRange(route.Select(point => new Pos(point.Y, point.X)));
                mapPath.ForEach(pos => cellsDictionary[pos].ShowPathMark());
                return;
            }
        }
    }

    /// <summary>The least and the most cells of a path on a grid of this many cells.</summary>
    public static (int Least, int Most) WantedLengths(string playConfig, int cellCount)
    {
        var shares = LogicCommon.GetMapCellNeedCount(playConfig);
        return ((int)(shares.field1 * cellCount), (int)(shares.field2 * cellCount));
    }

    protected override void PostWordLayout()
    {
        base.PostWordLayout();
        SetMapLayout();
    }

    /// <summary>The hit is taken at once: the path's word needs no flight to show that it struck harder.</summary>
    protected override void WordAttackBoss(Word word, int minus)
    {
        if (BossHp is null)
        {
            return;
        }

        var isTakenBack = word.bossAttackMark;
        if (isTakenBack)
        {
            RemoveBossAttackWords(word);
        }

        var path = mapPath.ToList();
        var isPathDone = CompleteMapPath();
        if (isPathDone)
        {
            GleamAlong(path);
        }

        var hit = isPathDone ? PathHit : isTakenBack ? 0 : WordHit;
        if (hit > 0)
        {
            BossHp!.Minus(hit);
            CompleteWordProgress();
        }
    }

    protected override void ResetLayoutHook() => SetMapLayout();

    private static Point PointOf(Pos pos) => new(pos.col, pos.row);

    /// <summary>A sparkle runs along the finished path from its start, so that the player sees what struck harder.</summary>
    private void GleamAlong(List<Pos> path)
    {
        foreach (var (index, pos) in path.Index())
        {
            After(index * GleamStepSeconds, () => cellsDictionary.GetValueOrDefault(pos)?.ShowSpellEffect());
        }
    }
}
