namespace Glyphvale;

/// <summary>One glowing point of a spray. It is authored for a scale of 100.</summary>
public sealed class FlyPoint : Component, IResetable
{
    public const string TemplatePath = "Prefab/Effect/UI/EF_Battle_Glyphvale2_danci_tuowei";

    public void Reset()
    {
    }

    /// <summary>With a callback the point returns to its pool first, so that the callback can use it again.</summary>
    public void Fly(Vector2 end, float time, float delay, Action? callback) =>
        Node.TweenPosition(end, time).SetDelay(delay).SetEase(Ease.InFlash).OnComplete(() =>
        {
            if (callback is not null)
            {
                ScoreFlyEffect.FlyPointPool.Store(this, UIManager.Instance.monoObjectsPool);
                callback();
            }
        });

    [Template(TemplatePath)]
    private void LayOut() => Node.Lifted(Depths.Effect).AddParticles("Flights/Point");
}
