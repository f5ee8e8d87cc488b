namespace Glyphvale;

/// <summary>One word of praise on its banner.</summary>
public sealed class Compliment : Component
{
    public const string NormalAnimation = "normal_combohit";
    public const string BonusAnimation = "bonus_combohit";

    private const float EffectScale = 100;
    private const float EffectSeconds = 2;

    /// <summary>How an older compliment gives way to a newer one: smaller and faint, behind it.</summary>
    private const float GiveWayScale = 0.8f;
    private const float GiveWayAlpha = 0.3f;
    private const float GiveWaySeconds = 0.15f;

    private static readonly Curve Pop = new("0:0, 0.16:1.18 OutQuad, 0.28:0.95, 0.38:1, 1.05:1.03, 1.3:0.8 InQuad");
    private static readonly Curve Tilt = new("0:-14, 0.16:4, 0.3:-2, 0.42:0");
    private static readonly Curve Bob = new("0:0, 0.2:-5, 0.45:4, 0.7:-3, 0.95:2, 1.3:0");
    private static readonly Curve Rise = new("0:-30, 0.2:0 OutQuad, 1.05:6, 1.3:44 InQuad");
    private static readonly Curve Fade = new("1.05:1, 1.3:0");

    public required Image conent { get; init; }

    public required Text wordsText { get; init; }

    /// <summary>Between the compliment and its banner, so that giving way leaves the entrance's own motion alone.</summary>
    public required CanvasGroup ground { get; init; }

    public static void LayOut(Node root, VerticalGradient? lettering, Color outline)
    {
        var ground = root.AddChild("Ground").Add<CanvasGroup>();
        var banner = ground.Node.AddChild("Banner").Add<Image>();
        var words = banner.Node.AddLabel("", 54).At(0, 5);
        (words.Gradient, words.Outline) = (lettering, outline);
        var group = root.Add<CanvasGroup>();
        root.Add(new Animator { Clips = { Entrance(NormalAnimation, Tilt), Entrance(BonusAnimation, Bob) } });
        root.Add(new Compliment { conent = banner, wordsText = words, ground = ground });

        Clip Entrance(string name, Curve turn) => new(name, Fade.EndTime, time =>
        {
            banner.Scaled(Pop.At(time)).Rotated(turn.At(time)).At(0, Rise.At(time));
            group.Alpha = Fade.At(time);
        });
    }

    public void SetWords(string words) => wordsText.Value = words;

    public void SetData(Sprite compliment, string effectName, string animationName, Action<Compliment>? callback)
    {
        conent.Sprite = compliment;
        conent.SetNaturalSize();
        var burst = new EffectInfo(effectName, Node, Vector2.Zero, new Vector2(EffectScale), isLocal: true);
        PlayEffectManager.PlayNormalEffect(burst, EffectSeconds).SendToBack();
        Node.Get<Animator>()?.Play(animationName);
        GiveWayToMe();
        callback?.Invoke(this);
    }

    /// <summary>
    /// Compliments that come quickly stack, and a banner is taller than the step between them: the ones still showing
    /// step back behind the newest, so that it reads whole.
    /// </summary>
    private void GiveWayToMe()
    {
        Node.BringToFront();
        foreach (var older in Node.Parent!.Children.Select(node => node.Get<Compliment>()))
        {
            if (older is not null && older != this)
            {
                older.ground.Node.TweenScale(GiveWayScale, GiveWaySeconds).SetEase(Ease.OutQuad);
                older.ground.TweenAlpha(GiveWayAlpha, GiveWaySeconds);
            }
        }
    }
}
