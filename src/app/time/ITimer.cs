namespace Glyphvale;

/// <summary>Something that <see cref="TimeManager"/> advances once a frame.</summary>
public interface ITimer
{
    TimerMode TimerMode { get; }

    void AdvanceTime(float deltaTime);

    void OnTimerAdded();

    void OnTimerRemoved();
}
