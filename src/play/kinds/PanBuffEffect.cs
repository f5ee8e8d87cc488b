namespace Glyphvale;

/// <summary>A flip-book: the image shows its pictures one after another, round and round.</summary>
public sealed class PanBuffEffect : Component
{
    public Sprite[] imgs { get; init; } = [];

    /// <summary>Seconds a picture stays.</summary>
    public float timeSpace { get; init; } = 0.08f;

    private Image? img;
    private int index;
    private float timer;

    protected override void Start() => img = Node.Get<Image>();

    protected override void Update()
    {
        timer += Time.Delta;
        if (timer < timeSpace || img is null || imgs.Length == 0)
        {
            return;
        }

        timer = 0;
        img.Sprite = imgs[index];
        index = (index + 1) % imgs.Length;
    }
}
