/*
 * Checks the EventDispatcher, which keeps handlers by event name and ties each name to the
 * argument types of its delegate. Handlers write to the shared list, so its contents show who was
 * called and how often. Misuse is expected to throw, while a throwing handler is only logged.
 */
namespace Glyphvale.Tests;

public sealed class EventTests : GameTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_named_event_hands_its_arguments_to_every_handler_even_after_one_that_throws()
    {
        Host.ExpectError("broken");
        // This handler is added first on purpose: the second one can only be heard if the
        // exception does not end the dispatch.
        EventDispatcher.AddEventListener<int, string>("X", (_, _) => throw new InvalidOperationException("broken"));
        EventDispatcher.AddEventListener<int, string>("X", (number, text) => heard.Add($"{number}{text}"));
        EventDispatcher.AddEventListener<int, int, int, int>("Y", (a, b, c, d) => heard.Add($"{a}{b}{c}{d}"));

        EventDispatcher.TriggerEvent("X", 7, "up");
        EventDispatcher.TriggerEvent("Y", 1, 2, 3, 4);
        // A name without handlers is simply passed over.
        EventDispatcher.TriggerEvent("nobody listens");

        Assert.Equal(["7up", "1234"], heard);
        Assert.Single(Host.Logged, entry => entry.Type == LogType.Exception);
    }

    [Fact]
    public void Using_a_name_with_other_arguments_fails_and_leaves_its_handlers_alone()
    {
        EventDispatcher.AddEventListener("X", Hear);

        Assert.Equal(
            [
                "Try to add not correct event X. Current type is Action, adding type is Action`1.",
                "Remove listener X\" failed, Current type is System.Action, adding type is System.Action`1[System.String].",
                "TriggerEvent X error: types of parameters are not match.",
            ],
            new Action[]
            {
                () => EventDispatcher.AddEventListener<string>("X", heard.Add),
                () => EventDispatcher.RemoveEventListener<string>("X", heard.Add),
                () => EventDispatcher.TriggerEvent("X", "text"),
            }.Select(misuse => Assert.Throws<EventException>(misuse).Message));
        EventDispatcher.TriggerEvent("X");
        // One entry shows that the failed add, remove and trigger neither changed the handler nor
        // ran it.
        Assert.Equal(["heard"], heard);
    }

    [Fact]
    public void A_name_goes_with_its_last_handler_or_in_a_cleanup_unless_it_is_permanent()
    {
        Array.ForEach(["removed", "cleaned", "kept"], name => EventDispatcher.AddEventListener(name, Hear));
        EventDispatcher.MarkAsPermanent("kept");

        // Each use of Hear makes a new delegate, but delegates with the same target and method are
        // equal, so the handler is found. An unknown name is ignored.
        EventDispatcher.RemoveEventListener("removed", Hear);
        EventDispatcher.RemoveEventListener("unknown", Hear);
        // The keys are sorted so that the check does not rest on their order.
        Assert.Equal(["cleaned", "kept"], EventDispatcher.TheRouter.Keys.Order());

        EventDispatcher.Cleanup();
        Assert.Equal(["kept"], EventDispatcher.TheRouter.Keys);
    }

    private void Hear() => heard.Add("heard");
}
