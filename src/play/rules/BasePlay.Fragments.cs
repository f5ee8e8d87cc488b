namespace Glyphvale;

// The fragment goal: pictures in pieces over the grid, each uncovered by revealing the cells under it.
public partial class BasePlay
{
    private const string FragmentEffectPath = "Prefab/FragementShowEffect";

    /// <summary>Lets neighbouring pieces close the gap between their cells.</summary>
    private const float PieceOverlap = 5;

    private const float PieceScatterRadius = 1000;
    private const float PieceScatterSeconds = 0.6f;
    private const float SecondsBetweenPieces = 0.01f;

    private readonly List<FragmentRect> fragments = [];
    private Node? fragmentLayer;

    public IReadOnlyList<FragmentRect> Fragments => fragments;

    /// <summary>Squares without a cell do not count.</summary>
    public bool ComplteFragmentRect(FragmentRect rect) =>
        rect.GetFragmentPosArray().All(pos => cellsDictionary.GetValueOrDefault(pos) is not { hasFind: false });

    /// <summary>Marks the fragments that have become complete since the last call, and returns them.</summary>
    public List<FragmentRect> GetCompleteFraments()
    {
        var completed = fragments.FindAll(rect => !rect.completeFlag && ComplteFragmentRect(rect));
        completed.ForEach(rect => rect.completeFlag = true);
        return completed;
    }

    /// <summary>A fragment that was uncovered stays so, even when a new layout puts unfound cells where it lay.</summary>
    protected virtual bool CoverAllFraments() => fragments.TrueForAll(rect => rect.completeFlag || ComplteFragmentRect(rect));

    /// <summary>Plays what has to be seen before the goal is tested.</summary>
    /// <param name="word">The last one processed, if any.</param>
    protected virtual void ForeCheck(Word? word, AnswerState state, Action<Word?, AnswerState> callback) =>
        PlayFragmentEffects(GetCompleteFraments(), word, state, callback);

    private static Vector2 RandomScatter()
    {
        var (sine, cosine) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        return new Vector2(cosine, sine) * MathF.Sqrt(Chance.Range(0f, 1f)) * PieceScatterRadius;
    }

    private static void PlayFragmentMiss(FragmentRect rect, Action<Vector2> callback)
    {
        var (center, scatter) = (rect.CenterPos(), Tween.Sequence());
        foreach (var (index, piece) in rect.cellObjs.Index())
        {
            var flight = piece.TweenLocalPosition(piece.LocalPosition + RandomScatter(), PieceScatterSeconds);
            scatter.Insert(index * SecondsBetweenPieces, flight.OnComplete(() => piece.Destroy()));
        }

        scatter.OnComplete(() => callback(center));
    }

    private void SetFragmentLayout(FragmentRect rect)
    {
        fragmentLayer ??= CreateFragmentLayer();
        var template = Template.Load("Prefab/" + LogicCommon.GetFragmentSpriteName(rect.flag));
        foreach (var pos in rect.GetFragmentPosArray())
        {
            var piece = PrefabUtil.InstantiateAt(template, fragmentLayer, Vector2.Zero, Vector2.One, isLocal: true);
            piece.Find("Text")?.Get<Text>()?.Value = "";
            rect.cellObjs.Add(piece);
            rect.cellObjsDic[new Pos(pos.col, pos.row)] = piece;
        }

        PlaceFragmentPieces(rect);
    }

    /// <summary>Behind the cells, which stay readable and can be tapped.</summary>
    private Node CreateFragmentLayer()
    {
        var layer = mainGameView.wordAreaRectTrans.AddChild("Fragments");
        layer.SendToBack();
        return layer;
    }

    /// <summary>Fits the pieces to the current grid. Those beyond its edge are hidden.</summary>
    private void PlaceFragmentPieces(FragmentRect rect)
    {
        foreach (var pos in rect.completeFlag ? [] : rect.GetFragmentPosArray())
        {
            var piece = rect.cellObjsDic[new Pos(pos.col, pos.row)];
            piece.Size = grid!.CellSize + new Vector2(PieceOverlap);
            piece.LocalPosition = grid.CenterOf(pos.row, pos.col);
            piece.Active = grid.Contains(pos.row, pos.col);
            piece.Require<FragmentPiece>().Mark(cellsDictionary.GetValueOrDefault(pos));
        }
    }

    private void PlayFragmentEffects(List<FragmentRect> rects, Word? word, AnswerState state, Action<Word?, AnswerState> callback)
    {
        if (rects is not [var rect, .. var rest])
        {
            callback(word, state);
            return;
        }

        CompleteWordProgress();
        PlayFragmentMiss(rect, center =>
        {
            if (IsRunning)
            {
                PlayEffectManager.CreateEffect(Effect(FragmentEffectPath, center, scale: 1))
                    .Require<FragmentEffect>()
                    .StartShow(rect.flag, () => PlayFragmentEffects(rest, word, state, callback));
            }
        });
    }

    private void ClearFragments()
    {
        fragmentLayer?.DestroyNow();
        fragments.Clear();
    }
}
