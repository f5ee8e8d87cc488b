namespace Glyphvale;

/// <summary>The comet that carries a hint to its cell, and the burst in which it lands.</summary>
public static class HintFlight
{
    public const float FlySeconds = 1;
    public const float BurstSeconds = 1;

    /// <summary>From the burst to the letter.</summary>
    public const float explodeDelayTime = 0.2f;

    /// <summary>From the start of a volley of hints to its report.</summary>
    public const float VolleySeconds = explodeDelayTime + FlySeconds + BurstSeconds;

    /// <summary>The sound of a hint sent from its prop.</summary>
    public const string Sound = "Sound/sound_hint_1";

    private const string SuperWandPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_super_show";
    private const string SuperWandSound = "Sound/sound_super_1";
    private const float SuperWandScale = 60;
    private const float SuperWandSeconds = 0.7f;
    private const string CometPath = "Prefab/Effect/UI/EF_Battle_Glyphvale2_daoju_tuowei";
    private const string BurstPath = "Prefab/Effect/UI/EF_Battle_Glyphvale2_daoju_bao";
    private const float CometScale = 100;
    private const float BurstScale = 0.5f;

    /// <summary>The super hint's wand appears and waves, and goes once its volley is sent.</summary>
    /// <param name="layer">The effects' parent. Destroying it calls the wave off.</param>
    /// <param name="onWave">Sends the volley from the wand.</param>
    /// <param name="onGone">Runs just after the wand has gone.</param>
    public static void WaveSuperWand(Node layer, Vector2 at, Action<Node> onWave, Action? onGone = null)
    {
        SoundManager.Instance.PlaySound(SuperWandSound);
        var wand = PlayEffectManager.CreateEffect(new EffectInfo(SuperWandPath, layer, at, new Vector2(SuperWandScale)));
        Tween.After(SuperWandSeconds, () =>
        {
            onWave(wand);
            wand.Destroy();
            onGone?.Invoke();
        }).SetTarget(layer);
    }

    /// <summary>Where a hinted cell is remembered: its place in one of its words, so that a new layout can find it again.</summary>
    public static CellPosData PlaceOf(Cell cell)
    {
        var word = cell.RandomAttachWord();
        return new CellPosData(word.answer, cell.CellIndexInWord(word));
    }

    /// <param name="layer">The effects' parent. Destroying it calls the flight off.</param>
    /// <param name="reveal">Runs when the letter is due.</param>
    /// <param name="onArrival">Runs as the comet reaches the cell.</param>
    public static void Launch(Node layer, Vector2 from, Cell cell, Action reveal, Action? onArrival = null)
    {
        var comet = new EffectInfo(CometPath, layer, from, new Vector2(CometScale));
        PlayEffectManager.PlayFlyEffect(comet, from, cell.Node.Position, FlySeconds, callback: arrived =>
        {
            arrived.Destroy();
            onArrival?.Invoke();
            var burst = new EffectInfo(BurstPath, layer, cell.Node.Position, cell.LayoutScaleRatio() * BurstScale);
            PlayEffectManager.PlayNormalEffect(burst, BurstSeconds);
            Tween.After(explodeDelayTime, reveal).SetRealTime().SetTarget(layer);
        });
    }
}
