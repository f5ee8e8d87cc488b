namespace Glyphvale;

/// <summary>
/// The animated emblem of a level's kind, on the level start and win screens, for the kinds that have a guide. A tap on it
/// opens the help of the level.
/// </summary>
public sealed class GameElementGuide : Component
{
    /// <summary>Over the screen that holds it.</summary>
    private const int EmblemDepth = 102;

    private const float PopSeconds = 0.3f;
    private const float BadgeSize = 112;

    /// <summary>Wide enough for the line that says what the badge is for.</summary>
    private const float WidthWithCaption = 300;

    private const float CaptionGap = 24;

    /// <summary>The emblem fills the badge and leaves its gold rim showing.</summary>
    private const float EmblemScale = 1.1f;

    public Node? targetObject { get; set; }

    public Image LevelElementIcon { get; private set; } = null!;

    public int Level { get; private set; } = -1;

    public bool IsAvailable { get; private set; }

    private Node? playModeAnimObj;

    public void SetData(int level)
    {
        Level = level;
        playModeAnimObj?.DestroyNow();
        playModeAnimObj = null;
        var kind = LevelManager.GetLevelData(level)?.LevelPlay;
        if (kind is { } playType && GuideManager.GetLevelPlayGuideData(playType) is { } guide)
        {
            var icon = LevelElementIcon.Node;
            playModeAnimObj = Common.GetGamePlayAnimation((GamePlayType)guide.Param, icon.Parent!, icon.LocalPosition);
        }

        if (playModeAnimObj is not { } emblem)
        {
            SetVisible(false);
            return;
        }

        SetVisible(true);
        LevelElementIcon.SetActive(false);
        emblem.Scale *= EmblemScale;
        emblem.Active = true;
        emblem.Get<UIDepthControl>()?.Depth = EmblemDepth;
        Node.KillTweens();
        Node.Scale = Vector2.Zero;
        Node.TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
    }

    public void SetVisible(bool isVisible) => Node.Active = IsAvailable = isVisible;

    protected override void OnCreate()
    {
        var badge = Node.AddImage(GuideArt.Sprite("guide_kind_badge")).Named("Badge").Sized(BadgeSize);
        badge.CatchesPointer = true;
        LevelElementIcon = badge.Node.AddChild("Icon").Sized(BadgeSize * 0.7f).Add<Image>();
        badge.Node.AddImage(GuideArt.Sprite("guide_help_mark")).Named("Help").At(BadgeSize * 0.36f, -BadgeSize * 0.36f);
        if (Node.Size.X >= WidthWithCaption)
        {
            var badgeX = (BadgeSize - Node.Size.X) / 2;
            var captionWidth = Node.Size.X - BadgeSize - CaptionGap;
            badge.Node.At(badgeX, 0);
            var caption = Node.AddProse("", captionWidth, 28).Localized("guide_kind_hint");
            caption.Node.At(badgeX + (BadgeSize / 2) + CaptionGap + (captionWidth / 2), 0);
            (caption.Weight, caption.Color) = (FontWeight.Bold, Palette.Letter);
        }
    }

    protected override void Start() =>
        UIEventListener.AddClickHandler(targetObject ?? Node, _ => HelpGuideManager.ShowBasePlayHelp(Level, null));
}
