/*
 * Builds small scenes on the test stage and checks what the renderer makes of them. Pixels draws
 * the stage through Renderer.Capture and reads single colours, while tests of what a frame costs
 * keep a Renderer of their own across several calls of Draw and read LastFrame after them. A
 * renderer made with isLive true may leave pictures for later frames, so its tests count draws and
 * rasters and do not expect a complete first frame. Square supplies the plain coloured shapes.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Glyphvale.Tests;

public sealed class DrawingTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Siblings_draw_in_order_and_a_depth_lifts_a_subtree_out_of_its_mask_but_not_its_group()
    {
        var masked = new Node("masked").Sized(100).Add<Mask>().Node;
        // The mask cuts red down to 50 each way, so (0, 100) stays black. Blue, the later sibling,
        // reaches from -200 to 0 and covers the red at (0, -20).
        var red = Square(Red, masked).Sized(300);
        Square(Blue).Sized(200).At(0, -100);
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], Pixels((0, 20), (0, -20), (0, 100)));

        // Lifted, red is drawn over blue and beyond the mask, yet still at its group's 0.4: 255 *
        // 0.4 = 102 of red, with 255 * 0.6 = 153 of the blue showing through.
        red.Node.Depth = 1;
        masked.Add<CanvasGroup>().Alpha = 0.4f;
        Assert.Equal([new SKColor(102, 0, 153), new SKColor(102, 0, 0)], Pixels((0, -20), (0, 100)));

        // A mask off the screen draws nothing of its own, but what its depth lifts still shows.
        (masked.Position, red.Node.Position) = (new Vector2(20, 0), Vector2.Zero);
        // Red is at the centre because the parent was moved first and red put back after it; in
        // the other order the parent would have carried it away.
        Assert.Equal([new SKColor(102, 0, 153), new SKColor(102, 0, 0)], Pixels((0, -20), (0, 100)));
    }

    /// <summary>
    /// The corners lie 80 out from the centre of an image that reaches 100. A quarter from the left
    /// covers x from -100 to -50, and so both left corners. Clockwise starts at the top: 0.7 is 252
    /// degrees, which passes the corners at 45, 135 and 225 but not the upper left one at 315.
    /// </summary>
    [Theory]
    [InlineData(FillMode.LeftToRight, 0.25f, "x..x")]
    [InlineData(FillMode.BottomToTop, 0.25f, "..xx")]
    [InlineData(FillMode.Clockwise, 0.25f, ".x..")]
    [InlineData(FillMode.Clockwise, 0.7f, ".xxx")]
    [InlineData(FillMode.Clockwise, 0, "....")]
    public void A_filled_image_shows_only_its_share(FillMode mode, float share, string cornersClockwiseFromUpperLeft)
    {
        var image = Square(Red).Sized(200);
        (image.FillMode, image.FillAmount) = (mode, share);

        var corners = Pixels((-80, 80), (80, 80), (80, -80), (-80, -80));

        Assert.Equal(cornersClockwiseFromUpperLeft, string.Concat(corners.Select(pixel => pixel == SKColors.Red ? 'x' : '.')));
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_when_stretched_and_grey_takes_its_colour()
    {
        // Pivoted at its upper left, the plate hangs from the canvas's centre, so its corner stays
        // under the same points at any size.
        var plate = new Node("plate").Pivoted(Anchor.TopLeft).Add(new Image { Sprite = Sprite.Load("Kit/plate") });
        plate.SetNaturalSize();
        (int, int)[] corner = [(4, -4), (8, -8), (12, -12), (22, -5)];
        var natural = Pixels(corner);

        plate.Sized(380, 600);
        // Stretching the picture as a whole would pull the corner's colours away from these
        // points.
        Assert.Equal(natural, Pixels(corner));

        plate.IsGrey = true;
        Assert.All(Pixels(corner), pixel => Assert.Equal(pixel.Red, pixel.Blue));
    }

    [Fact]
    public void A_wide_target_shows_the_whole_canvas_in_its_middle()
    {
        Square(Red).Sized(5000);

        // At a height of 682 the canvas is 384 wide, which leaves (1000 - 384) / 2 = 308 columns
        // on each side. The square is far larger than the canvas, so red in those columns would
        // mean that it is not cut off at the edge.
        using var image = Renderer.Capture(Stage, 1000, 682);
        using var bitmap = SKBitmap.FromImage(image);

        Assert.Equal(Enumerable.Range(308, 384), Enumerable.Range(0, 1000).Where(x => bitmap.GetPixel(x, 0) == SKColors.Red));
    }

    [Fact]
    public void Particles_are_drawn_at_their_authored_size_where_they_were_born_and_then_die()
    {
        var json = """
            { "sheet": "Particles", "scale": 100, "emitters": [
              { "picture": "spark", "burst": 3, "life": [1], "size": [60], "y": [200], "colors": ["#F00"], "trails": true }] }
            """u8;
        var sparks = new Node("sparks").Scaled(100).Add(new ParticleSystem { Effect = EffectData.Parse(json, Stage.Package) });
        // This step gives birth to the burst at (0, 200). The node moves only afterwards, and the
        // particles have to stay behind.
        Player.Step();
        sparks.At(300, 0);
        Player.Step();
        // A size of 60 reaches 30 from the centre, so 40 above it is black, in spite of the node's
        // scale of 100.
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Black], Pixels((0, 200), (0, 240), (300, 200)));

        // Past the life of 1 second the only burst is spent, and the system has to stop by itself.
        Player.Wait(1.1);
        Assert.False(sparks.IsPlaying);
        Assert.Equal([SKColors.Black], Pixels((0, 200)));
    }

    [Fact]
    public void A_skin_swaps_a_skeletons_pictures()
    {
        var json = """
            { "sheet": "Icons", "bones": [{ "name": "a", "picture": "heart" }], "animations": {}, "skins": { "rich": { "heart": "coin" } } }
            """u8;
        // The green channel tells the pictures apart: at the centre the heart has less than 100 of
        // it and the coin more.
        var figure = new Node("figure").Add(new SkeletonGraphic { Data = SkeletonData.Parse("test", json, Stage.Package) });
        Assert.True(Pixels((0, 0))[0].Green < 100);

        figure.SetSkin("rich");
        Assert.True(Pixels((0, 0))[0].Green > 100);
    }

    [Fact]
    public void What_an_opaque_picture_covers_wholly_is_not_drawn_unless_the_picture_is_faded_or_clipped()
    {
        Square(Red).Sized(200);
        var cover = new Node("cover").Stretched().Add(new Image { Sprite = Sprite.Load("ChapterList/map") });
        Square(Blue).Sized(100);
        // One renderer serves all the frames, since it has to remember what it has learnt about
        // the picture.
        using var renderer = new Renderer(isLive: false);

        // Until its first raster proves the picture opaque, what lies under it is drawn.
        var frames = Enumerable.Range(0, 3).Select(_ => Frame()).ToList();
        Assert.Equal([3, 2, 2], frames.Select(frame => frame.Draws));
        Assert.Single(frames.Select(frame => frame.Pixels).Distinct());

        cover.Alpha = 0.9f;
        // At 0.9 the red square shines through the cover, so it has to be drawn again.
        Assert.Equal(3, Frame().Draws);

        cover.Alpha = 1;
        cover.Node.Add<Mask>();
        Assert.Equal(3, Frame().Draws);

        (int Draws, string Pixels) Frame()
        {
            using var surface = SKSurface.Create(new SKImageInfo(Canvas.Width, Canvas.Height));
            renderer.Draw(Stage, surface.Canvas, Canvas.Width, Canvas.Height);
            using var snapshot = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(snapshot);
            // The points hit the blue square at the centre and the cover 150 above it. Scene
            // heights grow upwards and bitmap rows downwards, hence the subtraction.
            var pixels = string.Join(" ", new[] { 0, 150 }.Select(y => bitmap.GetPixel(Canvas.Width / 2, (Canvas.Height / 2) - y)));
            return (renderer.LastFrame.Draws, pixels);
        }
    }

    [Fact]
    public void A_sliding_picture_moves_by_whole_pixels_and_stays_as_sharp_as_at_rest()
    {
        var plate = new Node("plate").Add(new Image { Sprite = Sprite.Load("Kit/plate") });
        plate.SetNaturalSize();
        using var renderer = new Renderer(isLive: false);
        using var surface = SKSurface.Create(new SKImageInfo(Canvas.Width, Canvas.Height));
        // Drawn once at its first place, so that the next frame meets a plate that this renderer
        // already knows.
        renderer.Draw(Stage, surface.Canvas, Canvas.Width, Canvas.Height);

        plate.Node.Position += new Vector2(0.104f, 0);
        renderer.Draw(Stage, surface.Canvas, Canvas.Width, Canvas.Height);
        using var sliding = surface.Snapshot();
        using var atRest = Renderer.Capture(Stage);

        // Both images show the plate at its new place. The second draw went onto the same surface
        // as the first, so equal bytes also mean that nothing of the earlier frame is left.
        Assert.Equal(Bytes(atRest), Bytes(sliding));

        static byte[] Bytes(SKImage image)
        {
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Bytes;
        }
    }

    [Fact]
    public void A_sliced_frame_leaves_its_empty_middle_undrawn()
    {
        var frame = new Node("frame").Add(new Image { Sprite = Sprite.Load("ChapterList/frame") });
        frame.SetNaturalSize();
        Square(Red, frame.Node).Sized(100).Node.SendToBack();
        using var renderer = new Renderer(isLive: false);
        using var surface = SKSurface.Create(new SKImageInfo(Canvas.Width, Canvas.Height));
        renderer.Draw(Stage, surface.Canvas, Canvas.Width, Canvas.Height);

        var area = frame.Node.Size.X * frame.Node.Size.Y;
        // Drawn with its middle, the frame would blend at least its whole area. At most half means
        // that the middle was left out, and at least a quarter that the border was drawn.
        Assert.InRange(renderer.LastFrame.BlendedPixels, area / 4, area / 2);
        Assert.Equal(SKColors.Red, Pixels((0, 0))[0]);
        Assert.NotEqual(SKColors.Black, Pixels((0, 400))[0]);
    }

    [Fact]
    public void A_live_frame_leaves_small_pictures_past_its_share_for_later_but_shows_a_backdrop_at_once()
    {
        Plate().Sized(Canvas.Width, Canvas.Height);
        var small = Enumerable.Range(0, 8).Select(i => Plate().Sized(300 + i, 300)).ToList();
        using var renderer = new Renderer(isLive: true);
        using var surface = SKSurface.Create(new SKImageInfo(Canvas.Width, Canvas.Height));
        renderer.Draw(Stage, surface.Canvas, Canvas.Width, Canvas.Height);

        // At most three small ones fill the frame's share, the first at least; the backdrop comes as a draft, and the rest
        // are made elsewhere meanwhile.
        Assert.InRange(renderer.LastFrame.Draws, 2, 4);
        // Nothing was made before this first frame, so each picture it drew had to be rasterised
        // in it.
        Assert.Equal(renderer.LastFrame.Draws, renderer.LastFrame.Rasterised);

        var waited = Stopwatch.StartNew();
        // The missing pictures are made outside the frame, so the loop gives that work time and
        // draws again. The limit of 20 seconds turns a picture that never comes into a failed
        // assertion instead of a hang.
        do
        {
            Thread.Sleep(10);
            renderer.Draw(Stage, surface.Canvas, Canvas.Width, Canvas.Height);
        }
        while (renderer.LastFrame.Draws < small.Count + 1 && waited.Elapsed < TimeSpan.FromSeconds(20));

        Assert.Equal(small.Count + 1, renderer.LastFrame.Draws);

        // Each its own picture, so that none can stand in for another.
        static Image Plate()
        {
            using var bitmap = new SKBitmap(64, 64);
            bitmap.Erase(SKColors.Orange);
            using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            var sprite = Sprite.Of(Texture.Decode(encoded.AsSpan())!, new Vector2(0.5f));
            return new Node("picture").Add(new Image { Sprite = sprite });
        }
    }

    [Fact]
    public void A_growing_text_shows_in_every_frame_while_its_larger_rasters_are_made_elsewhere()
    {
        var text = new Node("text").Sized(300, 60).Add(new Text { FontSize = 40, Value = "Outstanding" });
        using var renderer = new Renderer(isLive: true);
        using var surface = SKSurface.Create(new SKImageInfo(Canvas.Width, Canvas.Height));
        renderer.Draw(Stage, surface.Canvas, Canvas.Width, Canvas.Height);
        Assert.Equal((1, 1), (renderer.LastFrame.Draws, renderer.LastFrame.Rasterised));

        foreach (var scale in new[] { 1.3f, 1.7f, 2.2f, 2.6f })
        {
            text.Node.Scale = new Vector2(scale);
            renderer.Draw(Stage, surface.Canvas, Canvas.Width, Canvas.Height);
            // While the size changes from frame to frame, the text is drawn from a raster that
            // exists already, and the frame itself makes none.
            Assert.Equal((1, 0), (renderer.LastFrame.Draws, renderer.LastFrame.Rasterised));
        }

        // Once it rests, its exact size is made at once.
        renderer.Draw(Stage, surface.Canvas, Canvas.Width, Canvas.Height);
        Assert.Equal((1, 1), (renderer.LastFrame.Draws, renderer.LastFrame.Rasterised));
    }

    [Fact]
    public void The_warm_up_makes_each_of_its_draws_once_offscreen_and_then_stops()
    {
        using var renderer = new Renderer(isLive: true);
        using var offscreen = SKSurface.Create(new SKImageInfo(64, 64));
        var draws = 0;
        // The limit ends a warm-up that would never finish; draws would then be 100 and fail the
        // range below.
        while (renderer.WarmUp(offscreen.Canvas) && draws < 100)
        {
            draws++;
        }

        Assert.InRange(draws, 2, 99);
        Assert.False(renderer.WarmUp(offscreen.Canvas));
        using var drawn = offscreen.Snapshot();
        using var bitmap = SKBitmap.FromImage(drawn);
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
    }

    /// <summary>
    /// An image without a sprite is a plain rectangle of its colour.
    /// </summary>
    private static Image Square(Color color, Node? parent = null) => new Node("square", parent).Add(new Image { Color = color });

    /// <summary>The colours at points from the canvas's centre, over black.</summary>
    private SKColor[] Pixels(params (int X, int Y)[] points)
    {
        // The backdrop gives uncovered points a known colour and is destroyed right after the
        // capture, so that it does not count in later frames. Heights are turned round for the
        // bitmap: the point (0, 20) is read from row Height / 2 - 20.
        var black = Square(Color.Black).Stretched().Node;
        black.SendToBack();
        using var image = Renderer.Capture(Stage);
        using var bitmap = SKBitmap.FromImage(image);
        black.DestroyNow();
        return [.. points.Select(point => bitmap.GetPixel((Canvas.Width / 2) + point.X, (Canvas.Height / 2) - point.Y))];
    }
}
