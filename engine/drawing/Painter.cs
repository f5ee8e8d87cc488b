using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>The drawing operations of the graphics, in the space of the node that is being drawn.</summary>
internal sealed class Painter(RasterCache rasters) : IDisposable
{
    private const int LongestRasterSide = 4096;

    /// <summary>A moving picture may be enlarged this much before the next, twice as large, raster is made.</summary>
    private const float MostEnlargement = 1.2f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    /// <summary>The nine parts of a sliced picture, row by row, with the middle one left out.</summary>
    private static readonly SKLatticeRectType[] HollowSlices =
        [.. Enumerable.Range(0, 9).Select(part => part == 4 ? SKLatticeRectType.Transparent : SKLatticeRectType.Default)];

    private readonly int[] sliceColumns = new int[2];
    private readonly int[] sliceRows = new int[2];
    private readonly SKPaint paint = new();
    private readonly LineMesh lineMesh = new();
    private readonly SKPathBuilder path = new();
    private readonly TintFilters tintFilters = new();
    private SKCanvas canvas = null!;
    private Rect visible;
    private DrawCounts counts;

    /// <summary>From canvas units around the canvas's centre to pixels.</summary>
    public Matrix3x2 View { get; private set; }

    /// <summary>From the space that is being drawn in to pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public float Opacity { get; set; }

    public Motion Motion { get; set; }

    /// <summary>What was drawn since <see cref="Begin"/>.</summary>
    public DrawCounts Counts => counts;

    public void Begin(SKCanvas target, Matrix3x2 view, Rect viewport) =>
        (canvas, View, visible, counts) = (target, view, viewport, default);

    public void FillRect(Rect area, Color color)
    {
        canvas.SetMatrix(Matrix.ToSkia());
        var ink = Ink(color, smoothEdges: Matrix.M12 != 0);
        Count(area.ToSkia(), ink, isOpaque: true);
        canvas.DrawRect(area.ToSkia(), ink);
    }

    public void StrokeWorldLine(List<Vector2> points, float width, Color color)
    {
        var toPixels = Matrix3x2.CreateScale(Canvas.UnitsPerWorldUnit) * View;
        canvas.ResetMatrix();
        lineMesh.Draw(canvas, points, toPixels, width * toPixels.M11, Ink(color, smoothEdges: false));
    }

    public void DrawSprite(Sprite sprite, Rect area, Tint tint)
    {
        if (sprite.Border == default)
        {
            DrawPicture(sprite, area, tint);
        }
        else if (IsVisible(area))
        {
            DrawSliced(sprite, area, tint);
        }
    }

    public void DrawPicture(IPicture picture, Rect area, Tint tint)
    {
        if (!IsVisible(area))
        {
            return;
        }

        var wanted = RasterSize(picture, area.Size);
        if (rasters.Get(picture, wanted, Motion == Motion.Resizing) is not { Image: var image })
        {
            return;
        }

        var placement = PlaceRaster(area, area.Size / new Vector2(image.Width, image.Height));
        var isPixelExact = IsUprightAtScale && image.Width == wanted.Width && MathF.Abs(placement.M11 - 1) * image.Width < 1;
        canvas.SetMatrix((isPixelExact ? SnapToPixels(placement) : placement).ToSkia());
        var tinted = Tinted(tint);
        Count(SKRect.Create(image.Width, image.Height), tinted, image.Info.IsOpaque);
        canvas.DrawImage(image, 0, 0, isPixelExact ? PixelForPixel : Smooth, tinted);
    }

    /// <summary>Draws many copies of a sprite in one go.</summary>
    public void DrawBatch(Sprite sprite, float largestWidth, bool glows, IBatchSource source)
    {
        if (rasters.Get(sprite, RasterSize(sprite, sprite.Size * (largestWidth / sprite.Size.X))) is not { Image: var image })
        {
            return;
        }

        var batch = source.Fill(new Vector2(image.Width, image.Height));
        canvas.SetMatrix((Matrix3x2.CreateScale(1, -1) * Matrix).ToSkia());
        var tinted = Tinted(new Tint(Color.White, Glows: glows));
        counts.Draws++;
        foreach (var place in batch.Placements)
        {
            counts.BlendedPixels += (long)(((place.SCos * place.SCos) + (place.SSin * place.SSin)) * image.Width * image.Height);
        }

        canvas.DrawAtlas(image, batch.Sources, batch.Placements, batch.Colors, SKBlendMode.Modulate, Smooth, tinted);
    }

    public Scope Clip(Rect area, float cornerRadius)
    {
        var scope = Save();
        if (cornerRadius > 0)
        {
            using var rounded = new SKRoundRect(area.ToSkia(), cornerRadius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(area.ToSkia());
        }

        return scope;
    }

    public Scope ClipToShare(Rect area, float share, FillMode mode) => (MathF.Max(0, share), mode) switch
    {
        ( >= 1, _) => default,
        (var part, FillMode.LeftToRight) => Clip(area with { Size = area.Size * new Vector2(part, 1) }, 0),
        (var part, FillMode.BottomToTop) => Clip(area with { Size = area.Size * new Vector2(1, part) }, 0),
        (var part, _) => ClipToSector(area, part),
    };

    /// <summary>Multiplies what is drawn until the scope ends by a gradient.</summary>
    public Scope Shade(Rect area, VerticalGradient? gradient)
    {
        if (gradient is null)
        {
            return default;
        }

        var placement = Matrix.ToSkia();
        canvas.SetMatrix(placement);
        canvas.SaveLayer(area.ToSkia(), null);

        // Blended twice: the gradient over the layer, and the layer over the frame.
        counts.Layers++;
        counts.BlendedPixels += 2 * PixelsIn(placement.MapRect(area.ToSkia()));
        var shader = gradient.Value.ToSkia(area.Max.Y, area.Min.Y);
        return new Scope(canvas, new SKPaint { Shader = shader.WithLocalMatrix(placement), BlendMode = SKBlendMode.Modulate });
    }

    public void Dispose()
    {
        paint.Dispose();
        path.Dispose();
        tintFilters.Dispose();
    }

    /// <summary>
    /// Whether its raster may be placed pixel for pixel. Something that slides, as a scrolled list does, moves by whole pixels:
    /// it stays sharp, and taking each pixel as it is costs far less than blending four.
    /// </summary>
    private bool IsUprightAtScale => Motion != Motion.Resizing && Matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    private static Matrix3x2 SnapToPixels(Matrix3x2 placement) =>
        Matrix3x2.CreateTranslation(Vector2.Round(placement.Translation));

    private bool IsVisible(Rect area) => area is { Width: > 0, Height: > 0 } && area.Transformed(Matrix).Overlaps(visible);

    /// <summary>
    /// From a raster's pixels, whose y is down, to the target's, with the raster's corner on the area's upper left.
    /// </summary>
    private Matrix3x2 PlaceRaster(Rect area, Vector2 unitsPerPixel) =>
        new Matrix3x2(unitsPerPixel.X, 0, 0, -unitsPerPixel.Y, area.Min.X, area.Max.Y) * Matrix;

    /// <summary>The exact size on screen for a picture that keeps its size; else a power of two of its natural size.</summary>
    private SKSizeI RasterSize(IPicture picture, Vector2 size)
    {
        var pixels = size * new Vector2(float.Hypot(Matrix.M11, Matrix.M12), float.Hypot(Matrix.M21, Matrix.M22));
        if (Motion == Motion.Resizing)
        {
            var natural = picture.Size * new Vector2(View.M11, -View.M22);
            var zoom = MathF.Max(pixels.X / natural.X, pixels.Y / natural.Y) / MostEnlargement;
            pixels = natural * float.Exp2(MathF.Max(-2, MathF.Ceiling(MathF.Log2(zoom))));
        }

        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestRasterSide));
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    private void DrawSliced(Sprite sprite, Rect area, Tint tint)
    {
        var border = sprite.Border;
        var zoom = border.Total.Y == 0 ? area.Height / sprite.Size.Y : border.Total.X == 0 ? area.Width / sprite.Size.X : 1;
        if (rasters.Get(sprite, RasterSize(sprite, sprite.Size * zoom), Motion == Motion.Resizing) is not { } raster)
        {
            return;
        }

        var image = raster.Image;
        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var (left, top) = ((int)(border.Left * density.X), (int)(border.Top * density.Y));
        var right = Math.Max(left + 1, image.Width - (int)(border.Right * density.X));
        var bottom = Math.Max(top + 1, image.Height - (int)(border.Bottom * density.Y));
        var placement = PlaceRaster(area, new Vector2(zoom) / density);
        var extent = area.Size * density / zoom;
        if (IsUprightAtScale && MathF.Abs(placement.M11 - 1) * image.Width < 1)
        {
            (extent, placement) = (Vector2.Round(extent * new Vector2(placement.M11, placement.M22)), SnapToPixels(placement));
        }

        canvas.SetMatrix(placement.ToSkia());
        var tinted = Tinted(tint);
        (sliceColumns[0], sliceColumns[1], sliceRows[0], sliceRows[1]) = (left, right, top, bottom);
        var centre = new SKRectI(left, top, right, bottom);
        var hole = raster.IsClear(centre)
            ? new SKRect(left, top, extent.X - (image.Width - right), extent.Y - (image.Height - bottom))
            : SKRect.Empty;
        Count(SKRect.Create(extent.X, extent.Y), tinted, image.Info.IsOpaque, hole);

        // A frame's empty middle is left out rather than blended in vain.
        var lattice = new SKLattice
        {
            XDivs = sliceColumns,
            YDivs = sliceRows,
            RectTypes = hole.IsEmpty ? null : HollowSlices,
        };
        canvas.DrawImageLattice(image, lattice, SKRect.Create(extent.X, extent.Y), SKFilterMode.Linear, tinted);
    }

    /// <summary>Counts a draw of the rectangle, in the canvas's present space, with the paint.</summary>
    /// <param name="hole">A part of the rectangle that is left out.</param>
    private void Count(SKRect rect, SKPaint ink, bool isOpaque, SKRect hole = default)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = PixelsIn(matrix.MapRect(rect)) - (hole.IsEmpty ? 0 : PixelsIn(matrix.MapRect(hole)));
        if (pixels <= 0)
        {
            return;
        }

        var covers = isOpaque && ink is { Color.Alpha: 255, BlendMode: SKBlendMode.SrcOver }
            && matrix is { SkewX: 0, SkewY: 0 } && canvas.IsClipRect;
        counts.Draws++;
        (counts.OpaquePixels, counts.BlendedPixels) = covers
            ? (counts.OpaquePixels + pixels, counts.BlendedPixels)
            : (counts.OpaquePixels, counts.BlendedPixels + pixels);
    }

    private long PixelsIn(SKRect bounds)
    {
        var clip = canvas.DeviceClipBounds;
        var shown = SKRect.Intersect(bounds, clip);
        return bounds.IntersectsWith(clip) ? (long)(shown.Width * shown.Height) : 0;
    }

    /// <summary>
    /// Only the sector's two straight edges cross the area; its far side, well outside, may be straight too. A convex polygon
    /// of a few edges clips by a formula on a graphics card, where a curved path would need a mask of its own.
    /// </summary>
    private Scope ClipToSector(Rect area, float share)
    {
        var scope = Save();
        var (from, sweep, operation) = share <= 0.5f
            ? (0, share, SKClipOperation.Intersect)
            : (share, 1 - share, SKClipOperation.Difference);
        var steps = Math.Max(1, (int)MathF.Ceiling(sweep * 4));
        var radius = area.Size.Length();
        path.MoveTo(area.Center.X, area.Center.Y);
        for (var step = 0; step <= steps; step++)
        {
            // In turns, clockwise from twelve o'clock, with y up.
            var (x, y) = float.SinCosPi(2 * (from + (sweep * step / steps)));
            path.LineTo(area.Center.X + (radius * x), area.Center.Y + (radius * y));
        }

        path.Close();
        using var sector = path.Detach();
        canvas.ClipPath(sector, operation, antialias: true);
        return scope;
    }

    private Scope Save()
    {
        canvas.Save();
        canvas.SetMatrix(Matrix.ToSkia());
        return new Scope(canvas, null);
    }

    private SKPaint Ink(Color color, bool smoothEdges)
    {
        (paint.IsAntialias, paint.BlendMode) = (smoothEdges, SKBlendMode.SrcOver);
        (paint.Color, paint.ColorFilter) = (color.WithAlpha(color.A * Opacity).ToSkia(), null);
        return paint;
    }

    private SKPaint Tinted(Tint tint)
    {
        Ink(Color.White.WithAlpha(tint.Color.A), smoothEdges: false);
        var hue = tint.Color.WithAlpha(1);
        paint.ColorFilter = hue == Color.White && !tint.IsGrey ? null : TintFilter(hue, tint.IsGrey);
        paint.BlendMode = tint.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return paint;
    }

    private SKColorFilter TintFilter(Color hue, bool isGrey)
    {
        return tintFilters.Find(hue.ToSkia(), isGrey) ?? tintFilters.Add(
            hue.ToSkia(),
            isGrey,
            isGrey ? GreyFilter(hue) : SKColorFilter.CreateBlendMode(hue.ToSkia(), SKBlendMode.Modulate));
    }

    private static SKColorFilter GreyFilter(Color hue)
    {
        return SKColorFilter.CreateColorMatrix([.. Brightness(hue.R), .. Brightness(hue.G), .. Brightness(hue.B), 0, 0, 0, 1, 0]);

        static float[] Brightness(float gain) => [0.299f * gain, 0.587f * gain, 0.114f * gain, 0, 0];
    }

    /// <summary>Ends a clip or a shade. The default one ends nothing.</summary>
    public readonly struct Scope(SKCanvas? canvas, SKPaint? shade) : IDisposable
    {
        public void Dispose()
        {
            if (shade is not null)
            {
                canvas?.ResetMatrix();
                canvas?.DrawPaint(shade);
                shade.Dispose();
            }

            canvas?.Restore();
        }
    }
}
