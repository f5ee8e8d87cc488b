/*
 * Steps a text through a list of numbers against a clock. SetData stores a Roll that holds both
 * the input and the progress, and Update advances it each frame until time is up, then shows the
 * final number and calls back.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>Rolls the text on its node through some numbers, fast and then slower, and stops on a final one.</summary>
public sealed class RollNumer : Component
{
    private const float StepSeconds = 0.06f;
    private const float SlowsAfterSeconds = 0.7f;
    private const float StopsAfterSeconds = 2.2f;
    private const float SlowingRate = 0.5f;

    private Text text = null!;
    private Roll? roll;

    /// <summary>
    /// A new roll replaces one still running, whose callback is then not called.
    /// </summary>
    public void SetData(IReadOnlyList<int> numbers, int finalNumber, Action? callback) =>
        roll = new Roll(numbers, finalNumber, callback);

    protected override void Start() => text = Node.Require<Text>();

    protected override void Update()
    {
        if (roll is not { } current)
        {
            return;
        }

        current.Elapsed += Time.Delta;
        current.SinceStep += Time.Delta;
        if (current.Elapsed > StopsAfterSeconds)
        {
            // Cleared before the callback runs, so that the callback can start another roll
            // through SetData.
            roll = null;
            Show(current.FinalNumber);
            current.Callback?.Invoke();
        }
        else if (current.SinceStep >= StepSeconds + (SlowingRate * current.acceleration) && current.Numbers.Count > 0)
        {
            current.SinceStep = 0;
            // After 0.7 seconds each step adds its frame's time; at 0.02 seconds a frame, the next
            // interval grows by 0.01 seconds.
            current.acceleration += current.Elapsed > SlowsAfterSeconds ? Time.Delta : 0;
            Show(current.Numbers[current.Steps++ % current.Numbers.Count]);
        }
    }

    private void Show(int number) => text.Value = number.ToString(CultureInfo.InvariantCulture);

    private sealed record Roll(IReadOnlyList<int> Numbers, int FinalNumber, Action? Callback)
    {
        public float Elapsed { get; set; }

        public float SinceStep { get; set; }

        public float acceleration { get; set; }

        public int Steps { get; set; }
    }
}
