namespace Glyphvale.Tests;

/// <summary>The flower level waits for the events of the flower's flights, so they must come by themselves and in time.</summary>
public sealed class FlowerFlightTests : GameTest
{
    private const string End = "end";

    private readonly Node canvas;

    public FlowerFlightTests() => canvas = GameScene.CreateScreenManager().uiCanvas;

    /// <param name="flight">The least time from the first event, or from the start, to the landing.</param>
    [Theory]
    [InlineData("EF_Glyphvale2_daoju_flower_show", "move attack", 0.8334f)]
    [InlineData("EF_Glyphvale2_daoju_flower_appear", "attack", 1.12f)]
    public void A_flight_starts_by_itself_and_lands_once_after_its_flight_but_before_it_ends(
        string template, string events, float flight)
    {
        var effect = Template.Load("Prefab/Effect/UI/" + template).Instantiate<PlayEffectAnimation>(canvas);
        List<SkeletonEvent> happenings = [];
        effect.OnAnimEvent += (_, moment) => happenings.Add(moment);
        effect.OnAnimComplete += entry => happenings.Add(new SkeletonEvent(End, entry.Animation.Duration));

        Player.Wait(4);

        Assert.Equal($"{events} {End}", string.Join(' ', happenings.Select(moment => moment.Name)));
        var (start, landing) = (happenings.Count > 2 ? happenings[0].Time : 0, happenings[^2].Time);
        Assert.True(landing - start >= flight, $"It lands {landing - start} s after it sets off.");
    }
}
