using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>Draws a stage on any Skia canvas, on the GPU or in memory.</summary>
public sealed class Renderer : IDisposable
{
    private readonly RasterCache rasters;
    private readonly Painter painter;
    private readonly List<Layer> layers = [];
    private DrawKinds? warmUp;
    private bool isWarm;

    /// <summary>
    /// The last graphic of the frame that covers the whole viewport with opaque pixels, and whether what is being drawn now
    /// lies under it.
    /// </summary>
    private Graphic? cover;
    private bool isHidden;
    private Rect viewport;

    /// <param name="isLive">True for a window: large pictures sharpen a moment later instead of holding a frame up.</param>
    public Renderer(bool isLive)
    {
        rasters = new RasterCache(mayDefer: isLive);
        painter = new Painter(rasters);
    }

    /// <summary>The fill beside the canvas.</summary>
    public Color Surround { get; set; } = Color.Hex(0x14262B);

    /// <summary>What the last frame drew.</summary>
    public DrawCounts LastFrame { get; private set; }

    /// <summary>One still picture of a stage.</summary>
    public static SKImage Capture(Stage stage, int width = Canvas.Width, int height = Canvas.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var renderer = new Renderer(isLive: false);
        foreach (var graphic in stage.Root.GetAllInChildren<Graphic>())
        {
            graphic.LastPlacement = null;
        }

        renderer.Draw(stage, surface.Canvas, width, height);
        return surface.Snapshot();
    }

    /// <summary>Draws the canvas as large as fits, centred in a target of this many pixels.</summary>
    public void Draw(Stage stage, SKCanvas target, int width, int height)
    {
        var fitted = new Rect(Vector2.Zero, new Vector2(width, height)).Fit(Canvas.Size);
        viewport = new Rect(Vector2.Round(fitted.Min), Vector2.Round(fitted.Size));
        rasters.DraftPixels = (long)(viewport.Width * viewport.Height * 3 / 4);
        var view = Matrix3x2.CreateScale(viewport.Width / Canvas.Width, -viewport.Height / Canvas.Height) with
        {
            Translation = viewport.Center,
        };

        layers.Clear();
        layers.Add(new Layer(stage.Root, 0, view, 1));
        FindLayers(stage.Root, view, 1);
        cover = null;
        foreach (var layer in layers)
        {
            FindCover(layer.Root, layer.ParentMatrix, layer.ParentOpacity);
        }

        // What a cover hides is not drawn. The clear stays: a graphics card that works in tiles would otherwise load the
        // last frame's pixels, which costs more than the clear saves.
        isHidden = cover is not null;
        target.Clear(Surround.ToSkia());
        target.Save();
        target.ClipRect(viewport.ToSkia());
        painter.Begin(target, view, viewport);
        foreach (var layer in layers)
        {
            DrawTree(layer.Root, layer.ParentMatrix, layer.ParentOpacity);
        }

        target.Restore();
        LastFrame = painter.Counts with { Rasterised = rasters.RasterisedThisFrame };
        rasters.EndFrame();
    }

    /// <summary>
    /// Makes the next of the draws that play meets first on a small canvas of the same graphics card that is never shown, so
    /// that their programs are ready before they are needed. One at a time: each may cost a frame's worth.
    /// </summary>
    /// <returns>False once all have been made.</returns>
    public bool WarmUp(SKCanvas offscreen)
    {
        if (isWarm)
        {
            return false;
        }

        warmUp ??= new DrawKinds();
        if (warmUp.DrawNext(offscreen))
        {
            return true;
        }

        warmUp.Dispose();
        (warmUp, isWarm) = (null, true);
        return false;
    }

    public void Dispose()
    {
        painter.Dispose();
        rasters.Dispose();
        warmUp?.Dispose();
    }

    private static float OpacityOf(Node node) => node.Get<CanvasGroup>()?.Alpha ?? 1;

    private static Motion MotionOf(Graphic graphic, Matrix3x2 matrix)
    {
        var now = (Matrix: matrix, graphic.Node.Size);
        var before = graphic.LastPlacement ?? now;
        graphic.LastPlacement = now;
        return before == now ? Motion.AtRest
            : before.Size == now.Size && before.Matrix with { Translation = matrix.Translation } == matrix ? Motion.Sliding
            : Motion.Resizing;
    }

    /// <summary>Lists the lifted subtrees by depth, and in the order of the tree where depths are equal.</summary>
    private void FindLayers(Node parent, Matrix3x2 matrix, float opacity)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var node = parent.Children[i];
            if (node is { Active: true, Depth: { } depth })
            {
                var place = layers.Count;
                while (place > 0 && layers[place - 1].Depth > depth)
                {
                    place--;
                }

                layers.Insert(place, new Layer(node, depth, matrix, opacity));
            }

            if (node is { Active: true, Children.Count: > 0 })
            {
                FindLayers(node, node.LocalMatrix * matrix, opacity * OpacityOf(node));
            }
        }
    }

    /// <summary>Walks the tree in the order of drawing, as <see cref="DrawTree"/> does, for the last cover of the viewport.</summary>
    private void FindCover(Node node, Matrix3x2 parentMatrix, float parentOpacity)
    {
        var matrix = node.LocalMatrix * parentMatrix;
        var opacity = parentOpacity * OpacityOf(node);
        if (opacity <= 0 || matrix.GetDeterminant() == 0)
        {
            return;
        }

        // What a mask clips covers at most the mask's rectangle: no full-screen picture lies under one.
        if (node.Get<Mask>() is { IsRunning: true })
        {
            return;
        }

        for (var i = 0; opacity >= 1 && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Image { IsRunning: true } image && Covers(image, matrix))
            {
                cover = image;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, Depth: null } child)
            {
                FindCover(child, matrix, opacity);
            }
        }
    }

    /// <summary>Whether the image fills the viewport with opaque pixels, so that nothing before it shows.</summary>
    private bool Covers(Image image, Matrix3x2 matrix)
    {
        const float Tolerance = 0.01f;
        if (image is not { Gradient: null, Glows: false, KeepsProportions: false, Color.A: >= 1 }
            || image.FillAmount * image.FillSpan < 1 || matrix.M12 != 0 || matrix.M21 != 0
            || image.Sprite is { IsOpaque: not true })
        {
            return false;
        }

        var area = image.Node.Rect.Transformed(matrix);
        return area.Min.X <= viewport.Min.X + Tolerance && area.Min.Y <= viewport.Min.Y + Tolerance
            && area.Max.X >= viewport.Max.X - Tolerance && area.Max.Y >= viewport.Max.Y - Tolerance;
    }

    private void DrawTree(Node node, Matrix3x2 parentMatrix, float parentOpacity)
    {
        var matrix = node.LocalMatrix * parentMatrix;
        var opacity = parentOpacity * OpacityOf(node);
        if (opacity <= 0 || matrix.GetDeterminant() == 0)
        {
            return;
        }

        // Nothing in a mask that lies outside the view can show, as a scrolled list's hidden rows; a lifted node is a layer.
        var mask = node.Get<Mask>() is { IsRunning: true } running ? running : null;
        if (mask is not null && !node.Rect.Transformed(matrix).Overlaps(viewport))
        {
            return;
        }

        painter.Matrix = matrix;
        using var clip = mask is null ? default : painter.Clip(node.Rect, mask.CornerRadius);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true, Alpha: > 0 } graphic || (isHidden && graphic != cover))
            {
                continue;
            }

            isHidden = false;
            (painter.Matrix, painter.Opacity, painter.Motion) = (matrix, opacity, MotionOf(graphic, matrix));
            node.Stage.Guard((graphic, painter), static job => job.graphic.Draw(job.painter));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, Depth: null } child)
            {
                DrawTree(child, matrix, opacity);
            }
        }
    }

    private readonly record struct Layer(Node Root, int Depth, Matrix3x2 ParentMatrix, float ParentOpacity);
}
