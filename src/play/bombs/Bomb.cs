namespace Glyphvale;

/// <summary>A timed charge on a cell. So far it only counts down, unseen.</summary>
public sealed class Bomb : Component
{
    private bool start;
    private Action? callback;

    /// <summary>The seconds that are left.</summary>
    public float time { get; private set; }

    public void SetData(float time, Action? callback) => (start, this.time, this.callback) = (true, time, callback);

    public void ResetData() => (start, time, callback) = (false, 0, null);

    protected override void Update()
    {
        if (start && (time -= Time.Delta) <= 0)
        {
            start = false;
            callback?.Invoke();
        }
    }
}
