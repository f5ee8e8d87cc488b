using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>
/// A round-ended line as triangles with a soft edge. A stroked path that changes in every frame, as the swipe line does,
/// would be rasterised and uploaded anew each time.
/// </summary>
internal sealed class LineMesh
{
    private const int CapSteps = 5;
    private const int VerticesPerRib = 4;

    /// <summary>The cosine of the sharpest turn that is mitred; a sharper one is rounded.</summary>
    private const float SharpestMitre = 0.8f;

    private static readonly int[] TrianglesBetweenRibs = [0, 1, 4, 1, 5, 4, 1, 2, 5, 2, 6, 5, 2, 3, 6, 3, 7, 6];

    private Rib[] ribs = new Rib[16];
    private int ribCount;
    private SKPoint[] vertices = [];
    private SKColor[] colors = [];
    private ushort[] indices = [];

    /// <param name="toPixels">Places the points on a canvas that has no matrix.</param>
    public void Draw(SKCanvas canvas, List<Vector2> points, Matrix3x2 toPixels, float pixelsWide, SKPaint paint)
    {
        Trace(points, toPixels);
        if (ribCount == 0)
        {
            return;
        }

        MakeRoom();
        var (inner, outer) = (MathF.Max(0, (pixelsWide - 1) / 2), (pixelsWide + 1) / 2);
        for (var i = 0; i < vertices.Length; i += VerticesPerRib)
        {
            // Spare room repeats the last rib, which makes triangles without area.
            var (centre, left, right) = ribs[Math.Min(i / VerticesPerRib, ribCount - 1)];
            (vertices[i], vertices[i + 1]) = (centre + (left * outer), centre + (left * inner));
            (vertices[i + 2], vertices[i + 3]) = (centre + (right * inner), centre + (right * outer));
        }

        canvas.DrawVertices(SKVertexMode.Triangles, vertices, null, colors, SKBlendMode.Modulate, indices, paint);
    }

    private static Vector2 LeftOf(Vector2 heading) => new(-heading.Y, heading.X);

    private void Trace(List<Vector2> points, Matrix3x2 toPixels)
    {
        ribCount = 0;
        var here = Vector2.Transform(points[0], toPixels);
        var arriving = Vector2.Zero;
        for (var i = 0; i < points.Count; i++)
        {
            var next = Vector2.Transform(points[i], toPixels);
            if (Vector2.DistanceSquared(here, next) >= 1)
            {
                var leaving = Vector2.Normalize(next - here);
                AddJoint(here, arriving, leaving);
                (here, arriving) = (next, leaving);
            }
        }

        AddJoint(here, arriving, Vector2.Zero);
    }

    /// <summary>A heading is zero where the line begins or ends.</summary>
    private void AddJoint(Vector2 point, Vector2 arriving, Vector2 leaving)
    {
        var straightness = Vector2.Dot(arriving, leaving);
        if (straightness >= SharpestMitre)
        {
            var mitre = LeftOf(arriving + leaving) / (1 + straightness);
            AddRib(new Rib(point, mitre, -mitre));
            return;
        }

        for (var step = 0; step <= CapSteps && arriving != Vector2.Zero; step++)
        {
            AddCapRib(point, arriving, step);
        }

        for (var step = -CapSteps; step <= 0 && leaving != Vector2.Zero; step++)
        {
            AddCapRib(point, leaving, step);
        }
    }

    private void AddCapRib(Vector2 point, Vector2 heading, int step)
    {
        var (ahead, aside) = float.SinCosPi(0.5f * step / CapSteps);
        AddRib(new Rib(point, (heading * ahead) + (LeftOf(heading) * aside), (heading * ahead) - (LeftOf(heading) * aside)));
    }

    private void AddRib(Rib rib)
    {
        if (ribCount == ribs.Length)
        {
            var more = new Rib[ribs.Length * 2];
            Array.Copy(ribs, more, ribCount);
            ribs = more;
        }

        ribs[ribCount++] = rib;
    }

    private void MakeRoom()
    {
        if (ribCount * VerticesPerRib <= vertices.Length)
        {
            return;
        }

        var capacity = (int)BitOperations.RoundUpToPowerOf2((uint)ribCount);
        vertices = new SKPoint[capacity * VerticesPerRib];
        colors = new SKColor[vertices.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = i % VerticesPerRib is 1 or 2 ? SKColors.White : SKColors.White.WithAlpha(0);
        }

        indices = new ushort[(capacity - 1) * TrianglesBetweenRibs.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var rib = i / TrianglesBetweenRibs.Length;
            indices[i] = (ushort)((rib * VerticesPerRib) + TrianglesBetweenRibs[i % TrianglesBetweenRibs.Length]);
        }
    }

    /// <summary>A cross-section of the line: its centre, and the ways to its left and right edges.</summary>
    private readonly record struct Rib(Vector2 Centre, Vector2 Left, Vector2 Right);
}
