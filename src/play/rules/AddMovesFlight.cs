namespace Glyphvale;

/// <summary>The extra-moves prop's show, in a level and in a boss fight alike: a flask shows its moves, shrinks and flies to the counter.</summary>
public static class AddMovesFlight
{
    private const string EffectPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_bushu_show";

    private const string Sound = "Sound/sound_addMove_1";
    private const float Scale = 100;
    private const float ShowSeconds = 1;
    private const float ShrinkSeconds = 0.6f;
    private const float FlySeconds = 0.7f;

    /// <summary>The flask's moves count from its arrival on.</summary>
    /// <param name="layer">The effects' parent. Destroying it calls the flight off.</param>
    /// <param name="counter">The world point of the moves counter.</param>
    /// <param name="onArrival">Told as the flask reaches the counter, once it has gone and the moves count.</param>
    public static void Play(Node layer, Vector2 from, Vector2 counter, Counter movesLeft, int moves, Action onArrival)
    {
        SoundManager.Instance.PlaySound(Sound);
        var flask = PlayEffectManager.CreateEffect(new EffectInfo(EffectPath, layer, from, new Vector2(Scale)));
        flask.GetInChildren<AddStepsEffect>()?.SetData(moves);
        flask.TweenScale(50, ShrinkSeconds).SetDelay(ShowSeconds);
        flask.TweenPosition(counter, FlySeconds).SetDelay(ShowSeconds).OnComplete(() =>
        {
            flask.Destroy();
            movesLeft.max = movesLeft.current + moves;
            onArrival();
        });
    }
}
