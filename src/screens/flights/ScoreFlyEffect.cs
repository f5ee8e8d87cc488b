/*
 * The three public methods differ in where the points start and in their timing; each hands a list
 * of world positions to Spray. Spray takes a pooled point for each start, staggers the departures
 * and counts the landings.
 */
namespace Glyphvale;

/// <summary>Sprays glowing points at a counter, and calls back when the last has landed; with no points, never.</summary>
public static class ScoreFlyEffect
{
    private const int PointsPerCell = 3;
    private const int PointsPerObject = 5;
    private const float CellMargin = 40;
    private const float ObjectRadius = 100;
    private const float PointScale = 100;
    private const float CellSeconds = 1.2f;
    private const float ObjectSeconds = 0.8f;
    private const float SprayGap = 0.03f;

    public static MonoObjectPool<FlyPoint> FlyPointPool { get; } = new(FlyPoint.TemplatePath);

    public static void PlayCellRandomRangeFlyPoint(Word word, Vector2 endPos, Action? callback)
    {
        // A word of four cells sends out twelve points, each within its cell's width less the
        // margin.
        var spots = word.cellList.SelectMany(cell => SpotsAround(cell.Node, cell.Node.Size.X - CellMargin, PointsPerCell));
        Spray([.. spots], endPos, CellSeconds, SprayGap, callback);
    }

    public static void PlayFixedRandomRangeFlyPoint(Node go, Vector2 endPos, Action? callback) =>
        Spray([.. SpotsAround(go, ObjectRadius, PointsPerObject)], endPos, ObjectSeconds, SprayGap, callback);

    /// <summary>
    /// The delay is the gap between points, not a wait before the first: three points at 0.1 leave
    /// at 0, 0.1 and 0.2 s.
    /// </summary>
    public static void PlayOnePointFlyPoint(Node go, Vector2 endPos, Action? callback, int count, float delay) =>
        Spray([.. Enumerable.Repeat(go.Position, count)], endPos, ObjectSeconds, delay, callback);

    private static IEnumerable<Vector2> SpotsAround(Node node, float radius, int count) =>
        Enumerable.Range(0, count).Select(_ => node.LocalToWorld(Chance.InUnitDisc() * radius));

    private static void Spray(List<Vector2> starts, Vector2 end, float seconds, float gap, Action? callback)
    {
        // The landings share this one captured counter, so the callback runs once, at zero.
        var flying = starts.Count;
        foreach (var (index, start) in starts.Index())
        {
            var point = FlyPointPool.Get();
            point.Node.SetParent(UIManager.Instance.uiCanvas);
            point.Scaled(PointScale).Node.Position = start;
            // OnLanded is passed even when the caller gave no callback, since a point returns to
            // its pool only if it has one.
            point.Fly(end, seconds, index * gap, OnLanded);
        }

        void OnLanded()
        {
            if (--flying == 0)
            {
                callback?.Invoke();
            }
        }
    }
}
