using System.Globalization;

namespace Glyphvale;

/// <summary>The banner that announces the goal as a level begins.</summary>
public sealed partial class LevelGoal : Component
{
    private const float UnrollSeconds = 0.3f;
    private const float StaySeconds = 0.8f;
    private const float EmblemScale = 1.75f;
    private const int EmblemDepth = 102;

    private static readonly Vector2 RolledUp = new(1, 0);

    private Image passModeImage = null!;
    private Text passModeText = null!;
    private Text descriptionText = null!;
    private Image playModeImage = null!;
    private Node? playModeAnimObj;

    public void Show(Action? callback)
    {
        playModeAnimObj?.DestroyNow();
        playModeAnimObj = null;
        Node.KillTweens();
        Node.Scale = RolledUp;
        Tween.Sequence()
            .Append(Node.TweenScale(1, UnrollSeconds).SetEase(Ease.InOutSine))
            .AppendInterval(StaySeconds)
            .Append(Node.TweenScale(RolledUp, UnrollSeconds).SetEase(Ease.InOutSine))
            .SetTarget(Node)
            .OnComplete(callback);
    }
}
