namespace Glyphvale;

/// <summary>
/// Plays the star flights of a win on a key, so that the effect can be tried without winning a level: V for one star, M for
/// two and N for three. The stars fly as on the win screen, only quicker, and the log says when each flight has ended.
/// </summary>
public sealed class TestStar : Component
{
    private const float FlightSeconds = 0.5f;
    private const float ArrivalScale = 0.3f;

    private static readonly (Key Key, int Stars)[] Keys = [(Key.V, 1), (Key.M, 2), (Key.N, 3)];

    /// <summary>What the log says at the end of the flights of one, two and three stars.</summary>
    private static readonly string[] EndMessages = ["finish1", "finish2", "finish3"];

    /// <summary>The left, middle and right star.</summary>
    public required PlayStarSkeleton[] starPlayers { get; init; }

    public required Node target { get; init; }

    protected override void Update()
    {
        foreach (var (key, stars) in Keys)
        {
            if (Input.KeyWentDown(key))
            {
                Play(stars);
            }
        }
    }

    private void Play(int stars)
    {
        Array.ForEach(starPlayers, star => star.At(0, 0).Scaled(1).Hidden());
        StartFirstOf(UIFlyStar.Chains[stars - 1], stars);
    }

    private void StartFirstOf(UIFlyStar.Flight[] chain, int stars)
    {
        if (chain is not [var flight, .. var rest])
        {
            return;
        }

        var star = starPlayers[(int)flight.Seat];
        star.SetActive(true);
        star.PlayAnim(
            flight.Animation, flight.AppearEvent, flight.MoveEvent, flight.TrailOffset,
            appear: _ => StartFirstOf(rest, stars),
            move: node => Fly(node, rest.Length == 0 ? () => EngineLog.Warning(EndMessages[stars - 1]) : null));
    }

    private void Fly(Node star, Action? then)
    {
        star.TweenScale(ArrivalScale, FlightSeconds).SetEase(Ease.InBack);
        star.TweenPosition(target.Position, FlightSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            star.Active = false;
            then?.Invoke();
        });
    }
}
