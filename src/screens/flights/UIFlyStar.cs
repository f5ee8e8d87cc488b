/*
 * PlayFlyStarAnimation opens the overlay, picks the chain for the number of stars and starts its
 * first flight after a short delay. From there the skeleton animations set the pace: a star's
 * appear event starts the rest of the chain, and its move event sends it to the target. The last
 * arrival destroys the overlay.
 */
namespace Glyphvale;

/// <summary>The stars of a win, which appear one after another and fly to a target. It lives for one flight.</summary>
public sealed partial class UIFlyStar : BaseUI
{
    private const float StartDelay = 0.02f;
    private const float FlightSeconds = 1;
    private const float ArrivalScale = 0.3f;

    /// <summary>The flights of one, two and three stars.</summary>
    internal static readonly Flight[][] Chains =
    [
        [new(Seat.Middle, "fly2", "attack3", "move2", Vector2.Zero, "Sound/sound_starFly_1")],
        [
            new(Seat.Left, "fly_2_1", "attack2", "move1", new(-98.7f, -28.9f), "Sound/sound_starFly_1"),
            new(Seat.Right, "fly_2_2", null, "move2", new(95.5f, -34.5f), "Sound/sound_starFly_2"),
        ],
        [
            new(Seat.Left, "fly1", "attack2", "move1", new(-192.6f, -28.1f), "Sound/sound_starFly_1"),
            new(Seat.Middle, "fly2", "attack3", "move2", Vector2.Zero, "Sound/sound_starFly_2"),
            new(Seat.Right, "fly3", null, "move3", new(165.3f, -24.9f), "Sound/sound_starFly_3"),
        ],
    ];

    /// <summary>By <see cref="Seat"/>.</summary>
    private PlayStarSkeleton[] stars = [];

    private Vector2 targetPos;
    private Action<bool> finishCallback = null!;

    /// <summary>Which of the three stars flies, from the left.</summary>
    internal enum Seat
    {
        /// <summary>
        /// The value is the star's index in the array, and the name becomes its node's name.
        /// </summary>
        Left,
        Middle,
        Right,
    }

    /// <param name="starNum">From 1 to 3.</param>
    /// <param name="finishCallback">Hears of each arrival, and whether it was the last.</param>
    public static void PlayFlyStarAnimation(int starNum, Vector2 target, Action<bool> finishCallback)
    {
        var chain = Chains[starNum - 1];
        var overlay = UIManager.Instance.ShowUiWithAction<UIFlyStar>(UIModuleEnum.FLYPAGEPAGE, screen => screen.ResetStars());
        (overlay.targetPos, overlay.finishCallback) = (target, finishCallback);
        Tween.After(StartDelay, () => overlay.StartFirstOf(chain)).SetRealTime().SetTarget(overlay);
    }

    public override bool Closeable() => false;

    /// <summary>
    /// All stars start from the centre, because the animation itself holds each one aside;
    /// TrailOffset moves just the particles to match.
    /// </summary>
    private void ResetStars() => Array.ForEach(stars, star => star.At(0, 0).Scaled(1).Hidden());

    private void StartFirstOf(Flight[] chain)
    {
        // The flight of a single star names an appear event though nothing follows it, so that
        // event leads here with an empty chain and ends the recursion.
        if (chain is not [var flight, .. var rest])
        {
            return;
        }

        SoundManager.Instance.PlaySound(flight.Sound);
        var star = stars[(int)flight.Seat];
        star.SetActive(true);
        // With three stars, rest holds two, one and then no flights, so only the third is marked
        // as last.
        star.PlayAnim(
            flight.Animation, flight.AppearEvent, flight.MoveEvent, flight.TrailOffset,
            appear: _ => StartFirstOf(rest),
            move: node => Fly(node, isLast: rest.Length == 0));
    }

    private void Fly(Node star, bool isLast)
    {
        star.TweenScale(ArrivalScale, FlightSeconds).SetEase(Ease.InBack).OnComplete(() => star.Scaled(0));
        star.TweenPosition(targetPos, FlightSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            if (isLast)
            {
                // The overlay goes before the callback runs, so a listener that hears true can
                // open the next screen without this one in place.
                UIManager.Instance.DestroyUI(UIModuleEnum.FLYPAGEPAGE, immediate: true);
            }

            finishCallback(isLast);
        });
    }

    internal sealed record Flight(
        Seat Seat, string Animation, string? AppearEvent, string MoveEvent, Vector2 TrailOffset, string Sound);
}
