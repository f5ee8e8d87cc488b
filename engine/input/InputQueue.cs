namespace Glyphvale.Engine;

/// <summary>
/// Takes a host's input events, in screen points and on the main thread, and plays them at the start of a frame.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> waiting = [];
    private readonly PointerRouter router;

    internal InputQueue(Stage stage) => router = new PointerRouter(stage);

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    /// <summary>A text field has the keyboard, so the host should deliver typed text.</summary>
    public bool WantsText => router.Keyboard is not null;

    internal Vector2 Position { get; private set; }

    internal List<Vector2> Trail { get; } = [];

    internal List<Key> KeysDown { get; } = [];

    internal bool IsDown { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    public void Press(Vector2 point) => waiting.Enqueue(new Entry(Kind.Press, point));

    public void Move(Vector2 point) => waiting.Enqueue(new Entry(Kind.Move, point));

    public void Release(Vector2 point) => waiting.Enqueue(new Entry(Kind.Release, point));

    /// <summary>
    /// The pointer was taken away, as when focus is lost: it is no longer held, but nothing is clicked or released.
    /// </summary>
    public void CancelPointer() => waiting.Enqueue(new Entry(Kind.Cancel));

    /// <param name="notches">Positive is up, and to the right.</param>
    public void Wheel(Vector2 notches) => waiting.Enqueue(new Entry(Kind.Wheel, notches));

    /// <param name="isRepeat">Repeats of a held key reach a text field only.</param>
    public void PressKey(Key key, bool isRepeat = false) => waiting.Enqueue(new Entry(Kind.Key, Key: key, IsRepeat: isRepeat));

    public void Type(string text) => waiting.Enqueue(new Entry(Kind.Text, Text: text));

    internal void Dispatch()
    {
        (WentDown, WentUp) = (false, false);
        Trail.Clear();
        KeysDown.Clear();

        // A frame ends at a release, and before a key's second press: those who poll then miss nothing.
        while (!WentUp && waiting.TryPeek(out var next) && !(next.Kind == Kind.Key && KeysDown.Contains(next.Key)))
        {
            Play(waiting.Dequeue());
        }
    }

    private void Play(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Press when !IsDown:
                (IsDown, WentDown) = (true, true);
                Track(entry.Vector);
                router.Press(Position);
                break;
            case Kind.Move:
                Track(entry.Vector);

                // A mouse reports many moves a frame: what lies under the pointer is looked for at the last of them.
                router.Move(Position, findsHover: !(waiting.TryPeek(out var next) && next.Kind == Kind.Move));
                break;
            case Kind.Release when IsDown:
                Track(entry.Vector);
                (IsDown, WentUp) = (false, true);
                router.Release(Position);
                break;
            case Kind.Cancel:
                IsDown = false;
                Trail.Clear();
                router.Cancel();
                break;
            case Kind.Wheel:
                router.Wheel(Position, entry.Vector);
                break;
            case Kind.Key when router.Keyboard is not null:
                router.SendKey(entry.Key);
                break;
            case Kind.Key when !entry.IsRepeat:
                KeysDown.Add(entry.Key);
                break;
            case Kind.Text:
                router.SendText(entry.Text);
                break;
        }
    }

    private void Track(Vector2 point)
    {
        Position = point;
        if (IsDown)
        {
            Trail.Add(point);
        }
    }

    private readonly record struct Entry(
        Kind Kind, Vector2 Vector = default, Key Key = default, bool IsRepeat = false, string Text = "");
}
