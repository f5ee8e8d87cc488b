namespace Glyphvale;

/// <summary>The compliments for words found in a row, and the comfort after several wrong ones.</summary>
public sealed partial class ComboHitUI : Component
{
    public const int NormalCombo = 1;
    public const int BonusCombo = 2;

    public const string Sound = "Sound/sound_combo_1";

    private const string EffectPrefix = "Prefab/Effect/UI/Combo/EF_Glyphvale2_combohit_";
    private const int FirstFramedLevel = 2;
    private const float ComplimentSeconds = 1.34f;
    private const float StackSpacing = 80;
    private const float StackBase = -50;
    private const float CalmSeconds = 1.2f;
    private const float CalmFadeSeconds = 0.3f;

    private static readonly string[] Compliments = ["Good", "Great", "Excellent", "Outstanding", "Amazing", "Unbelieveable"];

    private readonly List<Compliment> comboQuenes = [];
    private Sprite[] normalComboSprite = [];
    private Sprite[] bonusComboSprite = [];
    private ComboHitEffect comboEffect = null!;
    private Template normalCompliment = null!;
    private Template bonusCompliment = null!;
    private List<Node> calmDownList = [];
    private Tween? calmDownFade;

    /// <summary>The bursts behind the compliments, in content/effects.</summary>
    public static IEnumerable<string> BurstEffects => Compliments.Select(BurstEffect);

    /// <summary>The effect of a combo level, counted from 1; the empty path for a level that has none.</summary>
    public static string GetComboEffName(int combo) =>
        Compliments.ElementAtOrDefault(combo - 1) is { } name ? EffectPrefix + name : "";

    /// <param name="type"><see cref="NormalCombo"/> or <see cref="BonusCombo"/>.</param>
    /// <param name="score">The combo's level: one less than its words.</param>
    /// <param name="callback">Runs at once, if there is a compliment.</param>
    public void SetData(int type, int score, Action<Compliment>? callback = null)
    {
        if (score <= 0)
        {
            ClearComboEffect();
            return;
        }

        var level = Math.Min(score, normalComboSprite.Length);
        SoundManager.Instance.PlaySound(Sound);
        var template = type == BonusCombo ? bonusCompliment : normalCompliment;
        Dress(Stack(template), type, level, callback);
        if (level >= FirstFramedLevel)
        {
            comboEffect.Play(level);
        }
    }

    /// <summary>
    /// Makes and drops, unseen, a compliment with its banner, burst and entrance, so that the first combo of a level does not
    /// meet that work for the first time.
    /// </summary>
    public void WarmUp()
    {
        var compliment = normalCompliment.Instantiate<Compliment>(Node);
        compliment.Node.Active = false;
        Dress(compliment, NormalCombo, FirstFramedLevel, null);
        compliment.Node.DestroyNow();
    }

    public void ShowCalmDown()
    {
        if (calmDownList.Count == 0)
        {
            return;
        }

        // One at a time: they all stand in the same place.
        calmDownFade?.Kill(complete: true);
        var picture = calmDownList[Common.Random.Next(calmDownList.Count)];
        var group = picture.Require<CanvasGroup>();
        (picture.Position, picture.Active) = (Node.Position, true);
        calmDownFade = group.TweenAlpha(0, CalmFadeSeconds).SetDelay(CalmSeconds)
            .OnComplete(() => (picture.Active, group.Alpha) = (false, 1));
    }

    public void CancelCombo() => ClearComboEffect();

    public void Clear() => ClearComboEffect();

    public void ClearComboEffect() => comboEffect.Stop();

    private void Dress(Compliment compliment, int type, int level, Action<Compliment>? callback)
    {
        var (sprites, animation) = type == BonusCombo
            ? (bonusComboSprite, Compliment.BonusAnimation)
            : (normalComboSprite, Compliment.NormalAnimation);
        compliment.SetWords(LanguageManager.GetValue($"combo_level_{level}"));
        compliment.SetData(sprites[level - 1], GetComboEffName(level), animation, callback);
    }

    private Compliment Stack(Template template)
    {
        var compliment = template.Instantiate<Compliment>(Node);
        comboQuenes.Add(compliment);
        compliment.At(0, StackBase + (comboQuenes.Count * StackSpacing));
        Tween.After(ComplimentSeconds, () => Remove(compliment)).SetRealTime().SetTarget(this);
        return compliment;
    }

    private void Remove(Compliment compliment)
    {
        comboQuenes.Remove(compliment);
        compliment.Node.Destroy();
    }
}
