namespace Glyphvale;

/// <summary>
/// A result that is still to come, for the main thread alone. Those who wait are called in turn as it settles, or at once when
/// it has settled already.
/// </summary>
public sealed class Promise<T>
{
    private Action? waiting;
    private T value = default!;
    private Exception? failure;

    public bool IsPending { get; private set; } = true;

    public void Resolve(T result) => Settle(result, reason: null);

    public void Reject(Exception reason) => Settle(default!, reason);

    public void Then(Action<T> onResolved, Action<Exception> onRejected) => Finally(() =>
    {
        if (failure is null)
        {
            onResolved(value);
        }
        else
        {
            onRejected(failure);
        }
    });

    /// <summary>Runs an action once the promise has settled, either way.</summary>
    public void Finally(Action action)
    {
        if (IsPending)
        {
            waiting += action;
        }
        else
        {
            action();
        }
    }

    private void Settle(T result, Exception? reason)
    {
        if (!IsPending)
        {
            throw new InvalidOperationException("A promise settles only once.");
        }

        (IsPending, value, failure) = (false, result, reason);
        waiting?.Invoke();
        waiting = null;
    }
}
