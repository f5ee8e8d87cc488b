namespace Glyphvale.Engine;

internal sealed class TweenRunner(Stage stage)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(object target) => tweens.FindAll(tween => Plays(tween) && target.Equals(tween.Target));

    /// <summary>
    /// Kills the tweens of a target that play now; those that the kills' callbacks start live on. Finding none, as most
    /// calls do, costs no allocation.
    /// </summary>
    public void KillAll(object target, bool complete)
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            if (Plays(tweens[i]) && target.Equals(tweens[i].Target))
            {
                Of(target).ForEach(tween => tween.Kill(complete));
                return;
            }
        }
    }

    public void Advance()
    {
        // Tweens that callbacks make during this walk begin in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (Plays(tweens[i]))
            {
                Advance(tweens[i]);
            }
        }

        tweens.RemoveAll(static tween => !Plays(tween));
    }

    private static bool Plays(Tween tween) => tween.IsActive && !tween.IsInSequence;

    private void Advance(Tween tween)
    {
        try
        {
            tween.Elapsed += tween.UsesRealTime ? stage.Clock.RealDelta : stage.Clock.Delta;
            tween.Seek(tween.Elapsed);
        }
        catch (Exception exception)
        {
            tween.Kill();
            stage.Report(exception, tween.Target);
        }
    }
}
