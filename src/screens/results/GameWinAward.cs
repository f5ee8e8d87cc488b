/*
 * Shows the reached goal as a count beside an icon, drops it in over the dimmed level and sets off
 * its bursts. Init has to run first, because Show measures the drop from the position it records.
 * SetData or SetBossData then fills the banner, and Show plays it.
 */
using static System.FormattableString;

namespace Glyphvale;

/// <summary>The banner that drops in at the moment when the goal is reached.</summary>
public sealed partial class GameWinAward : Component
{
    private const float DropHeight = 950;
    private const float DropSeconds = 0.6f;
    private const float StaySeconds = 1.5f;
    private const float VeilAlpha = 0.62f;

    /// <summary>Calms the level behind the banner.</summary>
    private Image veil = null!;

    private Node panelRectTransform = null!;
    private Image modeIcon = null!;
    private Image bossIcon = null!;
    private Text awardText = null!;
    private ParticleSystem[] particles = [];
    private Vector2 gameWinAwardObjInitPosition;

    /// <summary>
    /// Has to run while the panel is at rest: during a drop it would record a point on the way
    /// down, and later drops would end there.
    /// </summary>
    public void Init() => gameWinAwardObjInitPosition = panelRectTransform.AnchoredPosition;

    public void SetData(int current, int total)
    {
        SetCount(current, total);
        modeIcon.Sprite = Common.GetModelIcon(LevelManager.wordCfgData.PassMode);
        modeIcon.SetActive(true);
        bossIcon.SetActive(false);
    }

    public void SetBossData(DailyBossType bossType, int bossHp)
    {
        // A beaten boss has lost all its hit points, so the total stands on both sides: 500 gives
        // 500/500.
        SetCount(bossHp, bossHp);
        bossIcon.Sprite = Common.GetBossHeadIcon(bossType);
        bossIcon.SetActive(true);
    }

    public void Show(Action? callback)
    {
        SoundManager.Instance.PlaySound("Sound/sound_congratulation_1");
        panelRectTransform.KillTweens();
        panelRectTransform.AnchoredPosition = gameWinAwardObjInitPosition + new Vector2(0, DropHeight);
        panelRectTransform.Active = true;
        // Drop and dimming share the first 0.6 seconds, then the bursts fire, and the pause ends
        // the sequence at 2.1 seconds.
        Tween.Sequence()
            .Append(panelRectTransform.TweenAnchoredPosition(gameWinAwardObjInitPosition, DropSeconds).SetEase(Ease.OutBack))
            .Join(veil.TweenAlpha(VeilAlpha, DropSeconds))
            .Append(() => Array.ForEach(particles, burst => burst.Replay()))
            .AppendInterval(StaySeconds)
            .SetTarget(panelRectTransform)
            .OnComplete(() => (panelRectTransform.Active, veil.Alpha) = (false, 0))
            .OnComplete(callback);
    }

    private void SetCount(int current, int total)
    {
        Array.ForEach(particles, burst => burst.PutAway());
        awardText.Value = Invariant($"{current}/{total}");
    }
}
