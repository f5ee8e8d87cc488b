/*
 * Fills the banner from the level in LevelManager.wordCfgData, then plays one sequence that
 * unrolls it, holds it and rolls it up again. The images and texts it writes to are set by LayOut,
 * so the banner has to come from AddTo. The emblem of the last call is kept, so that the next call
 * can destroy it.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>The banner that announces the goal as a level begins.</summary>
public sealed partial class LevelGoal : Component
{
    private const float UnrollSeconds = 0.3f;
    private const float StaySeconds = 0.8f;
    private const float EmblemScale = 1.75f;
    private const int EmblemDepth = 102;

    /// <summary>
    /// Full width and no height, so the banner opens and closes vertically.
    /// </summary>
    private static readonly Vector2 RolledUp = new(1, 0);

    private Image passModeImage = null!;
    private Text passModeText = null!;
    private Text descriptionText = null!;
    private Image playModeImage = null!;
    private Node? playModeAnimObj;

    /// <summary>
    /// The callback is due after 0.3 + 0.8 + 0.3 = 1.4 seconds, once the banner is rolled up again.
    /// </summary>
    public void Show(Action? callback)
    {
        ShowGoal(LevelManager.wordCfgData);
        ShowKind(LevelManager.wordCfgData.LevelPlay);
        // A call during a running announcement drops that sequence, whose target is this node, and
        // starts over from the rolled-up scale.
        Node.KillTweens();
        Node.Scale = RolledUp;
        Tween.Sequence()
            .Append(Node.TweenScale(1, UnrollSeconds).SetEase(Ease.InOutSine))
            .AppendInterval(StaySeconds)
            .Append(Node.TweenScale(RolledUp, UnrollSeconds).SetEase(Ease.InOutSine))
            .SetTarget(Node)
            .OnComplete(callback);
    }

    private void ShowGoal(WordItemData level)
    {
        // The grid may hold fewer words than the row asks for, so the count of words is the level's own.
        var count = level.PassMode == GameWinMode.TOTAL_WORD ? LevelManager.totalProgress : level.PartWordCount;
        passModeImage.Sprite = Common.GetModelIcon(level.PassMode);
        passModeText.Value = count.ToString(CultureInfo.InvariantCulture);
        passModeText.SetActive(level.PassMode is GameWinMode.TOTAL_WORD or GameWinMode.PART_WORD);
        descriptionText.Value = LanguageManager.GetValue(Common.GetModeTargetDes(level.PassMode));
    }

    private void ShowKind(GamePlayType kind)
    {
        playModeAnimObj?.DestroyNow();
        playModeAnimObj = Common.GetGamePlayAnimation(kind, playModeImage.Node, Vector2.Zero);
        playModeImage.SetActive(kind != GamePlayType.BASE);
        playModeImage.Sprite = Common.GetPlayModelIcon(kind);
        // An emblem replaces the still picture, so only the Image is switched off and its node
        // stays as it is.
        playModeImage.Enabled = playModeAnimObj is null;
        if (playModeAnimObj is { } emblem)
        {
            emblem.Scale *= EmblemScale;
            emblem.Active = true;
            emblem.Get<UIDepthControl>()?.Depth = EmblemDepth;
        }
    }
}
