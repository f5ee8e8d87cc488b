/*
 * Shows a counter as two stacked fills, a text and floating numbers. Init sets the bar up for a
 * boss, UpdateBossHp follows each change, and SetShield and AttackShield use the same bar for a
 * shield. All of them pass a share from 0 for empty to 1 for full through UpdateProgress to Fill,
 * which keeps at most one running tween on each bar.
 */
using static System.FormattableString;

namespace Glyphvale;

/// <summary>A boss's hit points, or its shield's. A loss drops the front bar at once, and a pale bar trails after it.</summary>
public sealed partial class DailyBossProgressBar : Component
{
    private const string BarAtlas = "Atlas_GameCommon";
    private const string HealthBar = "dailyboss_progressbar01";
    private const string ShieldBar = "dailyboss_progressbar03";
    private const float ChangeSeconds = 1.5f;
    private const float ShieldHitSeconds = 1;
    private const float ShieldRaiseSeconds = 0.5f;
    private const float FloatSeconds = 0.5f;
    private const float NumberRise = 100;
    private const float BlockedRise = 80;
    private const float BlockedLingerSeconds = 1.3f;

    private static readonly Vector2 FloatStart = new(-16, -168);
    private static readonly Color LossOutline = Color.FromBytes(191, 44, 37);
    private static readonly Color GainOutline = Color.FromBytes(27, 148, 30);

    public required Image? hpTypeIcon { get; init; }

    public required Image bossHpProgress { get; init; }

    public required Image bossHpProgressInner { get; init; }

    public required Text bossHpPercent { get; init; }

    /// <summary>Hidden; each floating text is a copy of it.</summary>
    public required Text damageNumTxt { get; init; }

    /// <summary>
    /// Also undoes SetShield, since it puts back the boss's head and the health sprite.
    /// </summary>
    public void Init(DailyBossType bossType, Counter hp, float duration)
    {
        hpTypeIcon?.Sprite = Common.GetBossHeadIcon(bossType);
        bossHpProgress.Sprite = ResourceManager.LoadSprite(BarAtlas, HealthBar);
        bossHpPercent.Value = hp.GetProgressText();
        UpdateProgress(ShareOf(hp), duration, bothAnimated: true);
    }

    /// <summary>The change handler of the hit points' counter.</summary>
    public void UpdateBossHp(Counter counter, int delta, bool minus)
    {
        bossHpPercent.Value = counter.GetProgressText();
        // A gain eases both bars, while a loss lets the front one jump. Falling from 80 to 60 of
        // 100, 0.8 < 0.6 is false, so the front bar drops at once and the pale one takes 1.5
        // seconds.
        UpdateProgress(ShareOf(counter), ChangeSeconds, bothAnimated: bossHpProgress.FillAmount < ShareOf(counter));
        // The sign comes from the flag: a delta of 12 with minus set floats as "-12".
        PlayHpFloatEffect(minus ? -delta : delta);
    }

    /// <param name="bothAnimated">False makes the front bar jump.</param>
    public void UpdateProgress(float progress, float duration, bool bothAnimated)
    {
        Fill(bossHpProgressInner, progress, duration);
        Fill(bossHpProgress, progress, bothAnimated ? duration : 0);
    }

    public void PlayHpFloatEffect(int num)
    {
        if (num != 0)
        {
            // The two-part format gives gains a plus sign, so 5 becomes "+5"; zero never gets this
            // far.
            Float(Invariant($"{num:+0;-0}"), num < 0 ? LossOutline : GainOutline, NumberRise, lingerSeconds: 0);
        }
    }

    /// <summary>Marks a hit that did no damage.</summary>
    public void ImmuneBossAttack() =>
        Float(LanguageManager.GetValue("DailyBoss_Attack_Invalid"), LossOutline, BlockedRise, BlockedLingerSeconds);

    /// <summary>
    /// The callback runs when the pale bar has finished trailing, as both take ShieldHitSeconds.
    /// </summary>
    public void AttackShield(Counter hp, Action? callback)
    {
        SoundManager.Instance.PlaySound("Sound/sound_boss_shieldattack");
        bossHpPercent.Value = hp.GetProgressText();
        UpdateProgress(ShareOf(hp), ShieldHitSeconds, bothAnimated: false);

        // On a timer of its own, because the next change replaces the bar's tween.
        Tween.After(ShieldHitSeconds, () => callback?.Invoke()).SetTarget(this);
    }

    /// <summary>Turns the bar from the boss's hit points into those of its shield.</summary>
    public void SetShield(Counter lastHp, Counter hp)
    {
        hpTypeIcon?.Sprite = ResourceManager.LoadSprite(Common.BossAtlas, "play_object_defend_icon");
        bossHpProgress.Sprite = ResourceManager.LoadSprite(BarAtlas, ShieldBar);
        // Puts the front bar at the old share, from where it eases to the shield's. UpdateProgress
        // must follow, because it stops any older tween that would overwrite this value.
        bossHpProgress.FillAmount = ShareOf(lastHp);
        bossHpPercent.Value = hp.GetProgressText();
        UpdateProgress(ShareOf(hp), ShieldRaiseSeconds, bothAnimated: true);
    }

    /// <summary>
    /// A counter with no maximum counts as empty, which avoids dividing by zero. The cast makes it
    /// a float division: 3 of 4 gives 0.75.
    /// </summary>
    internal static float ShareOf(Counter hp) => hp.max > 0 ? (float)hp.current / hp.max : 0;

    private static void Fill(Image bar, float share, float duration)
    {
        // Two tweens on one bar would fight over its fill. This finds the old one through the
        // target set below, so that target must stay the bar itself.
        Tween.KillAll(bar);
        if (duration > 0)
        {
            Tween.To(() => bar.FillAmount, value => bar.FillAmount = value, share, duration).SetTarget(bar);
        }
        else
        {
            bar.FillAmount = share;
        }
    }

    private void Float(string message, Color outline, float rise, float lingerSeconds)
    {
        // Each text gets its own node, so quick hits can overlap while the hidden template stays
        // unchanged. The copy is hidden too until it is activated.
        var copy = damageNumTxt.Node.Copy(damageNumTxt.Node.Parent);
        (copy.Active, copy.Scale, copy.LocalPosition) = (true, Vector2.One, FloatStart);
        var text = copy.Require<Text>();
        (text.Value, text.Color, text.Outline) = (message, Color.White, outline);
        // The linger starts after the rise: a blocked hit's text lasts 0.5 + 1.3 = 1.8 seconds.
        copy.TweenLocalPosition(FloatStart + new Vector2(0, rise), FloatSeconds).OnComplete(() => copy.Destroy(lingerSeconds));
    }
}
