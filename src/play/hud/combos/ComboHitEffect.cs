/*
 * Lights up the screen's edges for as long as a combo lasts. AddTo builds a hidden frame of four
 * edges under one CanvasGroup, which two clips fade: a flare, then a looping pulse. Play starts
 * the flare and the particles once, and Stop hides the frame and resets the state, so that the
 * next Play begins with the flare again.
 */
namespace Glyphvale;

/// <summary>The light around the screen's edges while a combo lasts.</summary>
public sealed class ComboHitEffect : Component
{
    private const string Glow = "BianKuang";
    private const string Pulse = "Pulse";
    private const int FrameOrder = 100;
    private const float EdgeWidth = 40;

    /// <summary>
    /// Ends at 0.8, where Breath both starts and ends, so the light jumps neither at the change of
    /// clip nor at the loop.
    /// </summary>
    private static readonly Curve Flare = new("0:0, 0.15:1, 0.6:0.8");
    private static readonly Curve Breath = new("0:0.8, 0.6:1, 1.2:0.8");

    private bool isPlaying;

    /// <summary>The four glowing edges.</summary>
    public required Node meshRenderer { get; init; }

    public required Animator animationPlayer { get; init; }

    public required ParticleSystem particles { get; init; }

    public static ComboHitEffect AddTo(Node screen)
    {
        var node = screen.AddChild("ComboFrame").Stretched().Hidden();
        var frame = node.AddChild("Edges").Stretched();
        AddEdge(Anchor.Bottom, 0, Canvas.Size.X);
        // Turned by 90 degrees, an edge runs vertically, so its length is the screen's height.
        AddEdge(Anchor.Right, 90, Canvas.Size.Y);
        AddEdge(Anchor.Top, 180, Canvas.Size.X);
        AddEdge(Anchor.Left, 270, Canvas.Size.Y);

        var group = frame.Add<CanvasGroup>();
        var flare = new Clip(Glow, Flare.EndTime, time => group.Alpha = Flare.At(time)) { Next = Pulse };
        var pulse = new Clip(Pulse, Breath.EndTime, time => group.Alpha = Breath.At(time)) { Loops = true };
        return node.Add(new ComboHitEffect
        {
            meshRenderer = frame,
            animationPlayer = node.Add(new Animator { Clips = { flare, pulse } }),
            particles = frame.AddParticles("Combo/Frame").Hidden(),
        });

        void AddEdge(Vector2 side, float turn, float length) =>
            frame.AddImage("Combo/edge").Sized(length, EdgeWidth).Pivoted(Anchor.Bottom).At(side, 0, 0).Rotated(turn);
    }

    /// <param name="combos">The combo's level. The frame looks the same at all of them.</param>
    public void Play(int combos)
    {
        Node.Active = true;
        // SetData calls this again as the combo grows; without the check, each word would restart
        // the flare.
        if (!isPlaying)
        {
            isPlaying = true;
            animationPlayer.Play(Glow);
            particles.SetActive(true);
            particles.Play();
        }
    }

    public void Stop()
    {
        if (isPlaying)
        {
            isPlaying = false;
            ClearParticles();
        }

        // Outside the check, so the frame ends up hidden even if it was not playing.
        Node.Active = false;
    }

    public void ClearParticles()
    {
        particles.Clear();
        particles.SetActive(false);
    }

    protected override void OnCreate() => meshRenderer.Depth = SortingLayer.DepthOf(SortingLayer.UI, FrameOrder);
}
