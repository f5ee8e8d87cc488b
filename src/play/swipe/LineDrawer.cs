namespace Glyphvale;

/// <summary>Turns a drag over the wheel into a word, and submits it on release. The line is in LineDrawer.Line.cs.</summary>
public sealed partial class LineDrawer : Component
{
    private const int ShortestWord = 2;
    private const int ShortestWordWithCancelText = 3;
    private const int LetterSoundCount = 6;

    /// <summary>How many degrees the finger may be off the straight way to a tile; this lets it pass a neighbour.</summary>
    private const float FollowAngle = 10;

    /// <summary>The finger's way is tested this often, in world units, however far it went in one frame.</summary>
    private const float TraceStep = 0.05f;

    /// <summary>Made once: a swipe names one for each letter that it picks.</summary>
    private static readonly string[] LetterSoundNames =
        [.. Enumerable.Range(1, LetterSoundCount).Select(number => "Sound/sound_letter_" + number)];

    /// <summary>Where each tile of <see cref="panLettersList"/> is, in world units, while the finger's way is traced.</summary>
    private readonly List<Vector2> tileSpots = [];

    /// <summary>False when the way to the finger's next point is unknown: at the press, and after a lock.</summary>
    private bool isTracing;

    /// <summary>The press that is under way reached the level's screen, and not a button or a dialog on it.</summary>
    public static bool canDrag { get; set; }

    /// <summary>The level holds no operation lock.</summary>
    public static bool canDraw { get; set; } = true;

    public required PanView pan { get; init; }

    /// <summary>The tiles that can be hit; the wheel keeps it.</summary>
    public List<BasePanLetter> panLettersList { get; } = [];

    /// <summary>In the order of picking. They stay after the release, for the verdict.</summary>
    public List<BasePanLetter> selectedPanLetter { get; } = [];

    public string linkedWord { get; private set; } = "";

    /// <summary>Where the finger was last held, as a world point.</summary>
    public Vector2 mousePoint { get; private set; }

    /// <summary>How near the finger must come to a tile, in world units.</summary>
    public float Radius { get; set; } = 0.55f;

    public bool startPressing { get; private set; }

    private TextPreview Preview => pan.textPreview;

    private bool IsOverPreview => mousePoint.Y >= Preview.Node.Position.Y;

    /// <summary>A sound for each letter of a swipe; the last one repeats for longer words.</summary>
    public static IEnumerable<string> LetterSounds => LetterSoundNames;

    /// <summary>Whether the finger has come from the last tile straight to the nearest one; all are world points.</summary>
    public bool RangeAngle(Vector2 nearest, Vector2 last, Vector2 finger)
    {
        var (toTile, toFinger) = (nearest - last, finger - last);
        var leastDot = toTile.Length() * toFinger.Length() * MathF.Cos(float.DegreesToRadians(FollowAngle));
        return Vector2.Dot(toTile, toFinger) >= leastDot && IsWithinReach(nearest, finger);
    }

    public void MouseButtonDownFunc()
    {
        selectedPanLetter.Clear();
        (linkedWord, isTracing) = ("", false);
        BeginLine();
    }

    public void MouseButtonFunc()
    {
        // A world position is worked out through all of a node's ancestors, and the tiles stay put while the way is traced.
        tileSpots.Clear();
        foreach (var tile in panLettersList)
        {
            tileSpots.Add(tile.Node.Position);
        }

        var trail = Input.PointerTrail;
        for (var i = 0; i < Math.Max(1, trail.Count); i++)
        {
            TraceTo(Canvas.ScreenToWorld(trail.Count > 0 ? trail[i] : Input.PointerPosition));
        }

        DrawLine();
        var offersCancel = IsOverPreview && linkedWord.Length >= ShortestWordWithCancelText;
        Preview.SetWord(offersCancel ? LanguageManager.GetValue("game_concel_1") : linkedWord);
        Preview.SetActive(true);
    }

    public void MouseButtonUpFunc()
    {
        canDrag = false;
        LiftFinger();
        if (linkedWord.Length >= ShortestWord && !IsOverPreview && IsAllowed(linkedWord))
        {
            EventManager.SelectedPanLettersNotice(selectedPanLetter);
            EventManager.SpellAnswerNotice(linkedWord);
        }
        else
        {
            EventManager.InvalidAnswerNotice();
        }

        linkedWord = "";
    }

    /// <summary>Back to the state of a new level.</summary>
    public void Reset()
    {
        CancelSwipe();
        panLettersList.Clear();
        selectedPanLetter.Clear();
        ClearLine();
        canDraw = true;
        Preview.Clear();
    }

    protected override void OnEnable() => EventManager.LevelEndEvent += OnLevelEnd;

    protected override void OnDisable()
    {
        EventManager.LevelEndEvent -= OnLevelEnd;
        CancelSwipe();
    }

    protected override void Update()
    {
        var takesInput = canDrag && canDraw && !PromtManager.Instance.IsLock;
        if (Input.PointerWentDown || !Input.PointerHeld || (Input.PointerWentUp && !takesInput))
        {
            // If a swipe is still under way, its release was missed or came under a lock.
            CancelSwipe();
        }

        if (takesInput && Input.PointerHeld)
        {
            FollowPointer();
        }
        else
        {
            isTracing = false;
        }

        // Left set, it would let the next press through, even one on a dialog.
        canDrag &= Input.PointerHeld && !Input.PointerWentUp;
    }

    /// <summary>A tutorial may refuse the word.</summary>
    private static bool IsAllowed(string word)
    {
        var param = new EventParam<string, bool> { First = word, Second = true };
        EventManager.AnswerComplete(param);
        return param.Second;
    }

    private void FollowPointer()
    {
        if (Input.PointerWentDown)
        {
            startPressing = true;
            MouseButtonDownFunc();
        }

        if (startPressing)
        {
            MouseButtonFunc();
            EventManager.GuideMouseDown();
        }

        if (startPressing && Input.PointerWentUp)
        {
            startPressing = false;
            MouseButtonUpFunc();
            EventManager.GuideMouseUp();
        }
    }

    private void TraceTo(Vector2 end)
    {
        var start = isTracing ? mousePoint : end;
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(start, end) / TraceStep));
        for (var step = 1; step <= steps; step++)
        {
            Touch(Vector2.Lerp(start, end, (float)step / steps));
        }

        (mousePoint, isTracing) = (end, true);
    }

    private void Touch(Vector2 point)
    {
        if (NearestTile(point) is not { } nearest)
        {
            return;
        }

        var (tile, spot) = (panLettersList[nearest], tileSpots[nearest]);
        if (!(selectedPanLetter is [.., var last] ? RangeAngle(spot, SpotOf(last), point) : IsWithinReach(spot, point)))
        {
            return;
        }

        if (selectedPanLetter is [.., var previous, var newest] && tile == previous)
        {
            newest.SetSelected(false);
            selectedPanLetter.Remove(newest);
            OnWordChanged();
        }
        else if (tile.canCtrol && !selectedPanLetter.Contains(tile))
        {
            tile.SetSelected(true);
            selectedPanLetter.Add(tile);
            OnWordChanged();
        }
    }

    private void OnWordChanged()
    {
        linkedWord = string.Concat(selectedPanLetter.Select(tile => tile.letter));
        SoundManager.Instance.PlaySound(LetterSound(Math.Min(selectedPanLetter.Count, LetterSoundCount)));
    }

    private static string LetterSound(int number) => LetterSoundNames[number - 1];

    private bool IsWithinReach(Vector2 tile, Vector2 point) => Vector2.Distance(tile, point) < Radius;

    /// <summary>The index of the tile nearest to a world point; the first of equals.</summary>
    private int? NearestTile(Vector2 point)
    {
        int? nearest = null;
        var least = float.PositiveInfinity;
        for (var i = 0; i < tileSpots.Count; i++)
        {
            if (Vector2.DistanceSquared(tileSpots[i], point) is var distance && distance < least)
            {
                (nearest, least) = (i, distance);
            }
        }

        return nearest;
    }

    private Vector2 SpotOf(BasePanLetter tile) => panLettersList.IndexOf(tile) is >= 0 and var index
        ? tileSpots[index]
        : tile.Node.Position;

    private void OnLevelEnd(bool isNewLevel) => CancelSwipe();

    /// <summary>Ends a swipe, if there is one, without a word and without a verdict.</summary>
    private void CancelSwipe()
    {
        if (!startPressing)
        {
            return;
        }

        (startPressing, linkedWord) = (false, "");
        selectedPanLetter.ForEach(tile => tile.SetSelected(false));
        selectedPanLetter.Clear();
        LiftFinger();
        FadeThin();
        Preview.SetWord("");
        EventManager.GuideMouseUp();
    }
}
