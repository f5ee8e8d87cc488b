using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>
/// The kinds of draw that a game meets first in the middle of play, made once on a canvas that is never shown. A graphics
/// card compiles a program for each kind of draw the first time it meets it; with a driver that draws in software that takes
/// tens of milliseconds, a hitch on the first swipe or as a gauge first fills.
/// </summary>
internal sealed class DrawKinds : IDisposable
{
    private const float Side = 16;

    private static readonly Rect Area = new(Vector2.Zero, new Vector2(Side));

    /// <summary>Upright and turned, as gauges on a tilted dial are.</summary>
    private static readonly Matrix3x2[] Placements =
    [
        Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(8, 40),
        Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(24, 40),
    ];

    private readonly RasterCache rasters = new(mayDefer: false);
    private readonly Painter painter;
    private readonly IEnumerator<Action<Painter>> draws;

    public DrawKinds()
    {
        painter = new Painter(rasters);
        draws = All().GetEnumerator();
    }

    /// <summary>Makes the next draw on the canvas.</summary>
    /// <returns>False once all have been made.</returns>
    public bool DrawNext(SKCanvas offscreen)
    {
        if (!draws.MoveNext())
        {
            return false;
        }

        var size = new Vector2(offscreen.DeviceClipBounds.Width, offscreen.DeviceClipBounds.Height);
        var view = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, size.Y);
        painter.Begin(offscreen, view, new Rect(Vector2.Zero, size));
        (painter.Opacity, painter.Motion) = (1, Motion.AtRest);
        offscreen.Save();
        draws.Current(painter);
        offscreen.Restore();
        return true;
    }

    public void Dispose()
    {
        draws.Dispose();
        painter.Dispose();
        rasters.Dispose();
    }

    private static IEnumerable<Action<Painter>> All()
    {
        List<Vector2> line = [Vector2.Zero, new(0.1f, 0.05f), new(0.05f, 0.15f)];
        yield return painter => painter.StrokeWorldLine(line, 0.05f, Color.White);

        var plain = new Sprite("", new Vector2(Side), new Vector2(0.5f), default, Disc);
        var sliced = new Sprite("", new Vector2(Side), new Vector2(0.5f), new Insets(Side / 4), Disc);
        foreach (var placement in Placements)
        {
            foreach (var sprite in (Sprite[])[plain, sliced])
            {
                // A share of up to half a turn clips to a sector, a larger one clips out the rest.
                foreach (var share in (float[])[0.3f, 0.7f])
                {
                    yield return painter =>
                    {
                        painter.Matrix = placement;
                        using var clip = painter.ClipToShare(Area, share, FillMode.Clockwise);
                        painter.DrawSprite(sprite, Area, new Tint(Color.White));
                    };
                }
            }
        }
    }

    private static void Disc(SKCanvas canvas)
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(Side / 2, Side / 2, Side / 2, ink);
    }
}
