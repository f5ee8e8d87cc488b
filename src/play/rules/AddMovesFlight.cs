namespace Glyphvale;

/// <summary>The extra-moves prop's show, in a level and in a boss fight alike: a flask shows its moves, shrinks and flies to the counter.</summary>
public static class AddMovesFlight
{
    public const string EffectPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_bushu_show";

    /// <summary>The scale at which the flask appears.</summary>
    public const float Scale = 100;

    private const float ShowSeconds = 1;
    private const float ShrinkSeconds = 0.6f;
    private const float FlySeconds = 0.7f;

    /// <param name="flask">The flask's effect, just created where it appears.</param>
    /// <param name="counter">The world point of the moves counter.</param>
    /// <param name="onArrival">Told as the flask reaches the counter, just after it goes.</param>
    public static void Play(Node flask, int moves, Vector2 counter, Action onArrival)
    {
        flask.GetInChildren<AddStepsEffect>()?.SetData(moves);
        flask.TweenScale(50, ShrinkSeconds).SetDelay(ShowSeconds);
        flask.TweenPosition(counter, FlySeconds).SetDelay(ShowSeconds).OnComplete(() =>
        {
            flask.Destroy();
            onArrival();
        });
    }
}
