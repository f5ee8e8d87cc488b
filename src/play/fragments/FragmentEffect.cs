/*
 * Plays the reward once and then removes itself. Update steps through the egg pictures, ShowIcon
 * swaps the egg for the hatchling chosen by id, and the tween sequence ends in End, which destroys
 * the node and calls back. Playback needs no start call, as bstart is true from the outset:
 * StartShow just stores its arguments, so it must come before the last egg picture for its id to
 * count.
 */
namespace Glyphvale;

/// <summary>The reward for a cleared fragment: an egg cracks open, and its hatchling shows for a while.</summary>
public sealed class FragmentEffect : Component
{
    private const float timeSpace = 0.08f;
    private const float IconSeconds = 2;

    private Sprite[] imgs = [];
    private Sprite[] icons = [];
    private Image easterEgg = null!;
    private Image icon = null!;
    private ParticleSystem confetti = null!;
    private int index;
    private float timer;
    private bool bstart = true;
    private int id = 1;
    private Action? callback;

    /// <param name="id">The fragment's flag, from 1.</param>
    public void StartShow(int id, Action? callback) => (this.id, this.callback) = (id, callback);

    protected override void Update()
    {
        // Time beyond a step is dropped and an update changes at most one picture, so ten pictures
        // take at least 0.8 seconds.
        if (!bstart || (timer += Time.Delta) < timeSpace)
        {
            return;
        }

        (timer, easterEgg.Sprite) = (0, imgs[index++]);
        // At 10 the index is past the last picture, so bstart must stop Update before it reads
        // again.
        if (index == imgs.Length)
        {
            bstart = false;
            ShowIcon();
        }
    }

    private void ShowIcon()
    {
        easterEgg.SetActive(false);
        confetti.SetActive(true);
        icon.Sprite = icons[id - 1];
        Tween.Sequence()
            .AppendInterval(0.3f)
            .Append(icon.Node.TweenScale(1, 0.5f).SetEase(Ease.OutBack))
            .Append(icon.Node.PunchRotation(8, IconSeconds, vibrato: 3))
            .Append(End)
            .SetTarget(this);
    }

    private void End()
    {
        icon.Scaled(0);
        Node.Destroy();
        callback?.Invoke();
    }

    [Template("Prefab/FragementShowEffect")]
    private void LayOut()
    {
        imgs = [.. Enumerable.Range(1, 10).Select(frame => Sprite.Load($"Fragments/egg{frame}"))];
        icons = [.. Enumerable.Range(1, 3).Select(flag => Sprite.Load($"Fragments/hatchling{flag}"))];
        confetti = Node.Lifted(Depths.Effect).AddParticles("Board/Hatching").Hidden();
        easterEgg = Node.AddImage(imgs[0]).Named("EasterEgg");
        icon = Node.AddImage(icons[0]).Named("Icon").Scaled(0);
    }
}
