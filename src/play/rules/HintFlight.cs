namespace Glyphvale;

/// <summary>The comet that carries a hint to its cell, and the burst in which it lands.</summary>
public static class HintFlight
{
    public const float FlySeconds = 1;
    public const float BurstSeconds = 1;

    /// <summary>From the burst to the letter.</summary>
    public const float explodeDelayTime = 0.2f;

    private const string CometPath = "Prefab/Effect/UI/EF_Battle_Glyphvale2_daoju_tuowei";
    private const string BurstPath = "Prefab/Effect/UI/EF_Battle_Glyphvale2_daoju_bao";
    private const float CometScale = 100;
    private const float BurstScale = 0.5f;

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
