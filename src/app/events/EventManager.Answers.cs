namespace Glyphvale;

// Each of these has one handler, which the running level, its wheel or its screen assigns in place of the last one's.
public static partial class EventManager
{
    /// <summary>The wheel plays its effects, then the action that it is given.</summary>
    public static Action<Action?>? RightAnswerEvent { get; set; }

    public static Action? BonusAnswerEvent { get; set; }

    public static Action? WrongAnswerEvent { get; set; }

    public static Action? ExistAnswerEvent { get; set; }

    public static Action? InvalidAnswerEvent { get; set; }

    public static Action<string>? SpellAnswerEvent { get; set; }

    /// <summary>Carries null for words that were completed without a swipe.</summary>
    public static Action<List<BasePanLetter>?>? SelectedPanLettersEvent { get; set; }

    /// <summary>Carries how many of the awaited effects have ended.</summary>
    public static Action<int>? DelayWaitOverEvent { get; set; }

    public static Action<bool>? LockGameScreenEvent { get; set; }

    public static void RightAnswerNotice(Action? callback) => RightAnswerEvent?.Invoke(callback);

    public static void BonusAnswerNotice() => BonusAnswerEvent?.Invoke();

    public static void WrongAnswerNotice() => WrongAnswerEvent?.Invoke();

    public static void ExistAnswerNotice() => ExistAnswerEvent?.Invoke();

    public static void InvalidAnswerNotice() => InvalidAnswerEvent?.Invoke();

    public static void SpellAnswerNotice(string answer) => SpellAnswerEvent?.Invoke(answer);

    public static void SelectedPanLettersNotice(List<BasePanLetter>? letters) => SelectedPanLettersEvent?.Invoke(letters);

    public static void DelayWaitOverNotice(int add) => DelayWaitOverEvent?.Invoke(add);

    public static void LockGameScreenNotice(bool isLock) => LockGameScreenEvent?.Invoke(isLock);
}
