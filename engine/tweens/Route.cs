/*
 * Turns corners into a chain of straight pieces and stores the running length at each point. At
 * converts a share of the whole length into a point on the piece that holds it, so equal shares
 * cover equal distances however unevenly the points lie. For a curved route, CatmullRom first
 * replaces the corners with denser points.
 */
namespace Glyphvale.Engine;

/// <summary>A way through points, measured so that it can be walked at an even speed.</summary>
internal sealed class Route
{
    private const int StepsPerCurve = 10;

    private readonly Vector2[] points;
    /// <summary>
    /// Length from the first point up to each point: (0,0), (3,0), (3,4) give 0, 3, 7.
    /// </summary>
    private readonly float[] distances;

    public Route(Vector2[] corners, bool curved)
    {
        points = curved ? CatmullRom(corners) : corners;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public Vector2 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * distances[^1];
        for (var i = 1; i < points.Length; i++)
        {
            // The strict test passes over pieces of zero length, so the division below never has a
            // zero divisor. With lengths 0, 3, 7, share 0.5 is 3.5, an eighth into the second
            // piece; share 1 falls through to the last point.
            if (distance < distances[i])
            {
                return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
            }
        }

        return points[^1];
    }

    /// <summary>The route from a start through the points, leaving out those at the start still.</summary>
    public static Route From(Vector2 start, Vector2[] points, bool curved)
    {
        var skipped = 0;
        // A repeated start would make a curve swing backwards first. If all points are skipped,
        // the route is the start alone.
        while (skipped < points.Length && (points[skipped] - start).Length() < 1e-4f)
        {
            skipped++;
        }

        var corners = new Vector2[points.Length - skipped + 1];
        corners[0] = start;
        for (var i = skipped; i < points.Length; i++)
        {
            corners[i - skipped + 1] = points[i];
        }

        return new Route(corners, curved);
    }

    private static Vector2[] CatmullRom(Vector2[] corners)
    {
        var curve = new Vector2[(Math.Max(0, corners.Length - 1) * StepsPerCurve) + 1];
        for (var i = 0; i < corners.Length - 1; i++)
        {
            var (b, c) = (corners[i], corners[i + 1]);
            // The end spans lack an outer neighbour, so one is mirrored through the end corner.
            var a = i > 0 ? corners[i - 1] : (2 * b) - c;
            var d = i + 2 < corners.Length ? corners[i + 2] : (2 * c) - b;
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                curve[(i * StepsPerCurve) + step] =
                    b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
            }
        }

        // Steps stop at t = 0.9, so the final corner is written here.
        curve[^1] = corners[^1];
        return curve;
    }
}
