using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Glyphvale.Playtest;

/// <summary>
/// Films a running game: it steps the game frame by frame, keeps a picture of a 3:4 part of the canvas at a fixed step of the
/// game's clock, and moves a finger there that presses, drags and lets go through the pointer, as a player's does. At the end
/// the finger goes back to where it began and the last moments fade into the first, so that the clip loops without a jump.
/// </summary>
internal sealed class ClipCamera : IDisposable
{
    public const int Width = 300;
    public const int Height = 400;
    public const int FramesPerSecond = 10;
    public const double ShortestSeconds = 3;
    public const double LongestSeconds = 5;

    /// <summary>How long a scene lets what moves after a word come to rest before filming, so that the clip ends as it began.</summary>
    public const double SettleSeconds = 1;

    /// <summary>One clip's share of the budget of all the clips together.</summary>
    public const long LargestBytes = 380_000;

    private const int GameFramesPerPicture = 6;
    private const int FadeFrames = 4;
    private const int FadeFramesAfterCut = 8;
    private const int BestQuality = 50;
    private const int LeastQuality = 20;
    private const int QualityStep = 5;
    private const float SecondsPerLetter = 0.22f;
    private const float GlideUnitsPerSecond = 900;
    private const double HoldSeconds = 0.15;
    private const double PanSeconds = 0.45;

    /// <summary>Room around what is filmed, in screen units.</summary>
    private const float Margin = 28;

    /// <summary>How much of the hand, which hangs below the fingertip, is kept in view at rest.</summary>
    private const float HandInView = 170;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Game game;
    private readonly SKRect firstCrop;
    private readonly Vector2 rest;
    private readonly Finger finger;
    private readonly Renderer renderer = new(isLive: false);
    private readonly SKSurface canvas = SKSurface.Create(new SKImageInfo(Canvas.Width, Canvas.Height));
    private readonly List<SKImage> pictures = [];
    private Vector2 fingertip;
    private SKRect crop;
    private bool isPressed;
    private bool isFilming = true;
    private int gameFrames;

    /// <param name="view">What to film, in screen units; it is widened to 3:4 and kept on the canvas.</param>
    /// <param name="rest">Where the finger waits at the start and the end.</param>
    public ClipCamera(Game game, Rect view, Vector2 rest)
    {
        var framed = Framed(view);
        rest = InView(rest, framed);
        (this.game, this.rest, fingertip) = (game, rest, rest);
        crop = firstCrop = ToPicture(framed);
        game.Stage.MakeCurrent();
        finger = new Finger();
        game.Stage.Input.Move(rest);
    }

    /// <summary>Seconds filmed so far.</summary>
    public double Seconds => pictures.Count / (double)FramesPerSecond;

    public void Wait(double seconds)
    {
        for (var frames = (int)Math.Round(seconds / Player.FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += Player.FrameSeconds)
        {
            if (waited > Player.StallSeconds)
            {
                throw new PlaytestException($"Stalled while filming, waiting for {what}.");
            }

            Step();
        }
    }

    /// <summary>Glides the finger to a point, dragging when it is pressed.</summary>
    public void MoveTo(Vector2 point, double? seconds = null) =>
        Glide(point, crop, seconds ?? (Vector2.Distance(fingertip, point) / GlideUnitsPerSecond));

    /// <summary>Turns the camera to another view, while the game goes on and the finger stays.</summary>
    public void PanTo(Rect view, double seconds = PanSeconds) => Glide(fingertip, ToPicture(Framed(view)), seconds);

    public void Tap(Vector2 point)
    {
        MoveTo(point);
        Wait(HoldSeconds);
        Press();
        Wait(HoldSeconds);
        Release();
    }

    /// <summary>Drags through the tiles of a route at a pace that the eye can follow.</summary>
    public void Swipe(IReadOnlyList<Vector2> route)
    {
        MoveTo(route[0]);
        Wait(HoldSeconds);
        Press();
        foreach (var point in route.Skip(1))
        {
            MoveTo(point, SecondsPerLetter);
        }

        Wait(HoldSeconds / 2);
        Release();
    }

    /// <summary>Lets the game go on unfilmed, as a cut in the clip.</summary>
    public void Skip(Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        isFilming = false;
        WaitUntil(until, what);
        isFilming = true;
    }

    /// <inheritdoc cref="Skip(Func{bool}, string)"/>
    public void Skip(double seconds)
    {
        isFilming = false;
        Wait(seconds);
        isFilming = true;
    }

    /// <summary>Cuts to another view, with the finger at once in another place, moved into the view.</summary>
    public void Cut(Rect view, Vector2 point)
    {
        var framed = Framed(view);
        crop = ToPicture(framed);
        fingertip = point = InView(point, framed);
        game.Stage.Input.Move(point);
    }

    /// <summary>
    /// Brings the finger back, and the camera too unless the clip cut away, fills the clip to its shortest length, and fades
    /// its end into its start.
    /// </summary>
    public Mp4ClipWriter Finish(bool returnToStart = true)
    {
        var view = returnToStart ? firstCrop : crop;
        var point = returnToStart ? rest : fingertip;
        Glide(point, view, Math.Max(PanSeconds, Vector2.Distance(fingertip, point) / GlideUnitsPerSecond));

        // The clip ends at rest, and the pictures after its end fade into its first ones; after a cut, the two differ more
        // and fade for longer.
        var fade = returnToStart ? FadeFrames : FadeFramesAfterCut;
        for (var atRest = pictures.Count; pictures.Count <= atRest + fade || pictures.Count - fade < ShortestSeconds * FramesPerSecond;)
        {
            Step();
        }

        var length = pictures.Count - fade;
        if (length > LongestSeconds * FramesPerSecond)
        {
            throw new PlaytestException($"The scene takes {length / (double)FramesPerSecond:0.0} s; a clip lasts {LongestSeconds} s at most.");
        }

        var looped = Enumerable.Range(0, length)
            .Select(i => i < fade ? Blend(pictures[length + i], pictures[i], (i + 1f) / (fade + 1)) : pictures[i])
            .ToList();
        try
        {
            return Encode(looped);
        }
        finally
        {
            looped.Take(fade).ToList().ForEach(picture => picture.Dispose());
        }
    }

    public void Dispose()
    {
        pictures.ForEach(picture => picture.Dispose());
        finger.Dispose();
        canvas.Dispose();
        renderer.Dispose();
    }

    /// <summary>The view, widened to 3:4 about its centre and moved onto the canvas.</summary>
    private static Rect Framed(Rect view)
    {
        const float LeastWidth = Canvas.Width / 2f;
        view = view.Expanded(Margin);
        var width = Math.Clamp(Math.Max(view.Width, view.Height * Width / Height), LeastWidth, Canvas.Width);
        var size = new Vector2(width, width * Height / Width);
        var min = Vector2.Clamp(view.Center - (size / 2), Vector2.Zero, Canvas.Size - size);
        return new Rect(min, size);
    }

    private static float Eased(float t) => t * t * (3 - (2 * t));

    /// <summary>The point, moved where the fingertip and most of the hand below it are in the view.</summary>
    private static Vector2 InView(Vector2 point, Rect view) =>
        Vector2.Clamp(point, view.Min + new Vector2(Margin * 2, HandInView), view.Max - new Vector2(Margin * 2));

    /// <summary>Screen units have y up; the picture's pixels have it down.</summary>
    private static SKRect ToPicture(Rect view) =>
        SKRect.Create(view.Min.X, Canvas.Height - view.Max.Y, view.Width, view.Height);

    private static SKImage Blend(SKImage under, SKImage over, float opacity)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.DrawImage(under, 0, 0, SKSamplingOptions.Default);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(opacity * 255)) };
        surface.Canvas.DrawImage(over, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    /// <summary>The clip at the best quality that keeps it within its share of the clips' budget.</summary>
    private static Mp4ClipWriter Encode(List<SKImage> frames)
    {
        for (var quality = BestQuality; ; quality -= QualityStep)
        {
            var jpegs = frames.ConvertAll(frame => Jpeg(frame, quality));
            if (jpegs.Sum(jpeg => (long)jpeg.Length) <= LargestBytes || quality - QualityStep < LeastQuality)
            {
                var clip = new Mp4ClipWriter(Width, Height, FramesPerSecond);
                jpegs.ForEach(clip.Add);
                return clip;
            }
        }
    }

    private static byte[] Jpeg(SKImage picture, int quality)
    {
        using var data = picture.Encode(SKEncodedImageFormat.Jpeg, quality);
        return data.ToArray();
    }

    /// <summary>Moves the finger and the camera together, easing in and out.</summary>
    private void Glide(Vector2 point, SKRect view, double seconds)
    {
        var (fromPoint, fromView) = (fingertip, crop);
        var frames = Math.Max(1, (int)Math.Round(seconds / Player.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            var t = Eased((float)frame / frames);
            fingertip = Vector2.Lerp(fromPoint, point, t);
            crop = SKRect.Create(
                fromView.Left + ((view.Left - fromView.Left) * t),
                fromView.Top + ((view.Top - fromView.Top) * t),
                fromView.Width + ((view.Width - fromView.Width) * t),
                fromView.Height + ((view.Height - fromView.Height) * t));
            if (point != fromPoint)
            {
                game.Stage.Input.Move(fingertip);
            }

            Step();
        }
    }

    private void Press()
    {
        isPressed = true;
        game.Stage.Input.Press(fingertip);
        Step();
    }

    private void Release()
    {
        isPressed = false;
        game.Stage.Input.Release(fingertip);
        Step();
    }

    private void Step()
    {
        game.Step();
        if (isFilming && ++gameFrames % GameFramesPerPicture == 0)
        {
            pictures.Add(TakePicture());
        }
    }

    private SKImage TakePicture()
    {
        game.Stage.MakeCurrent();
        renderer.Draw(game.Stage, canvas.Canvas, Canvas.Width, Canvas.Height);
        finger.Draw(canvas.Canvas, new SKPoint(fingertip.X, Canvas.Height - fingertip.Y), isPressed);
        using var whole = canvas.Snapshot();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.DrawImage(whole, crop, SKRect.Create(Width, Height), Smooth);
        return surface.Snapshot();
    }
}
