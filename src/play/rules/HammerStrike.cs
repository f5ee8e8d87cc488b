namespace Glyphvale;

/// <summary>The hammer prop's show, in a level and in a boss fight alike: it appears, flies to a wheel tile and strikes.</summary>
public static class HammerStrike
{
    public const string EffectPath = "Prefab/Effect/UI/EF_Glyphvale2_daoju_chuizi_show";

    private const float FlySeconds = 0.5f;

    /// <param name="hammer">The hammer's effect, just created where it appears.</param>
    /// <param name="onStrike">Told as the hammer strikes, with its node, just before it goes.</param>
    public static void Play(SkeletonAnimationPlayer hammer, BasePanLetter tile, Action<Node> onStrike) =>
        hammer.OnAnimComplete += entry =>
        {
            switch (entry.Name)
            {
                case "born":
                    hammer.SetAnimation("born2");
                    break;
                case "born2":
                    hammer.Node.TweenPosition(tile.Node.Position, FlySeconds).OnComplete(() => hammer.SetAnimation("born3"));
                    break;
                case "born3":
                    onStrike(hammer.Node);
                    hammer.Node.Destroy();
                    break;
            }
        };
}
