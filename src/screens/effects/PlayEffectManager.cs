namespace Glyphvale;

/// <summary>
/// Makes short-lived effects, each a fresh instance of its template. When an effect's time is up it is destroyed, unless there is
/// a callback: that is handed the effect and owns it from then on.
/// </summary>
public static class PlayEffectManager
{
    /// <param name="parent">Overrides the request's.</param>
    public static Node CreateEffect(EffectInfo eInfo, Node? parent = null) =>
        CreateEffect(eInfo.path, parent ?? eInfo.parent, eInfo.pos, eInfo.scale, eInfo.isLocal);

    public static Node CreateEffect(string path, Node? parent, Vector2 pos, Vector2 scale, bool isLocal = false) =>
        CreateEffect(Template.Load(path), parent, pos, scale, isLocal);

    public static Node CreateEffect(Template template, Node? parent, Vector2 pos, Vector2 scale, bool isLocal = false) =>
        PrefabUtil.InstantiateAt(template, parent ?? UIManager.Instance.uiCanvas, pos, scale, isLocal);

    /// <summary>A standing effect. With no lifetime and no callback, it stays.</summary>
    public static Node PlayNormalEffect(EffectInfo eInfo, float destroyTime, Action<Node>? callback = null)
    {
        var effect = Begin(eInfo);
        if (destroyTime > 0 || callback is not null)
        {
            Tween.After(destroyTime, () => End(effect, callback));
        }

        return effect;
    }

    /// <summary>Flies between two world points and ends on arrival.</summary>
    public static void PlayFlyEffect(
        EffectInfo eInfo, Vector2 startPos, Vector2 endPos, float flyTime, float delayTime = 0, Action<Node>? callback = null)
    {
        var effect = Begin(eInfo);
        effect.Position = startPos;
        Fly(effect, eInfo, endPos, flyTime, delayTime).OnComplete(() => End(effect, callback));
    }

    /// <summary>Flies between two world points and lingers for <paramref name="appendTime"/> before it ends.</summary>
    public static void PlayFlyEffectWithAppendingTime(
        EffectInfo eInfo, Vector2 startPos, Vector2 endPos, float flyTime, float appendTime,
        Action<Node>? callback = null, float delayTime = 0)
    {
        var effect = Begin(eInfo);
        effect.Position = startPos;
        Fly(effect, eInfo, endPos, flyTime, delayTime);
        Tween.After(MathF.Max(0, delayTime) + flyTime + appendTime, () => End(effect, callback));
    }

    /// <summary>Flies the request's parent, a skeletal effect, to another one, with the new effect riding on it.</summary>
    public static void PlayFlyEffectForParent(
        EffectInfo eInfo, Node target, float flyTime, float delayTime = 0, Action<Node>? callback = null)
    {
        var carrier = eInfo.parent ?? throw new ArgumentException("The effect has no parent to ride on.", nameof(eInfo));
        var effect = eInfo.effectObj = CreateEffect(eInfo.path, AttachPoint(carrier), Vector2.Zero, eInfo.scale, isLocal: true);
        Fly(carrier, eInfo, AttachPoint(target).Position, flyTime, delayTime, scales: delayTime > 0)
            .OnComplete(() => End(effect, callback));
    }

    /// <summary>A skeletal effect, which the caller drives and destroys.</summary>
    public static PlayEffectAnimation PlayAnimationEffect(EffectInfo eInfo) => Begin(eInfo).Require<PlayEffectAnimation>();

    /// <inheritdoc cref="PlayAnimationEffect"/>
    public static SkeletonAnimationPlayer GetEffectAnimator(EffectInfo eInfo) => Begin(eInfo).Require<SkeletonAnimationPlayer>();

    private static Node Begin(EffectInfo eInfo) => eInfo.effectObj = CreateEffect(eInfo);

    private static Tween Fly(Node node, EffectInfo eInfo, Vector2 end, float flyTime, float delayTime, bool scales = true)
    {
        // Made first, so that the scale is final when the arrival's callback runs.
        if (scales && eInfo.destScale != Vector2.Zero)
        {
            node.TweenScale(eInfo.destScale, flyTime).SetDelay(delayTime);
        }

        var flight = node.TweenPosition(end, flyTime).SetDelay(delayTime);
        return eInfo.easeCurve is { } ease ? flight.SetEase(ease) : flight;
    }

    private static void End(Node effect, Action<Node>? callback)
    {
        if (callback is null)
        {
            effect.Destroy();
        }
        else
        {
            callback(effect);
        }
    }

    private static Node AttachPoint(Node skeletalEffect) =>
        skeletalEffect.GetInChildren<SkeletonAnimationPlayer>()?.GetBoneFollower()
        ?? throw new InvalidOperationException($"\"{skeletalEffect.Path}\" has no bone follower.");
}
