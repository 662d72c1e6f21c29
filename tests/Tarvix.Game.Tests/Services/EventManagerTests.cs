/*
 * Pins down how EventManager treats its handlers when they are registered twice, change the list
 * during a raise, or take an argument. The handlers write their names into _calls, and the order
 * there is the result.
 */
namespace Tarvix.Game.Tests;

public sealed class EventManagerTests
{
    private const EventManagerEnum Event = EventManagerEnum.AD_FailedToShow;

    private readonly List<string> _calls = [];

    [Fact]
    public void ARaiseCallsItsOwnListOnceEachAsItStoodAtTheStart()
    {
        EventManager.RegisterEvent(Event, First);
        EventManager.RegisterEvent(Event, Removed);
        EventManager.RegisterEvent(Event, First);
        // Each mention of _calls.Add makes a new delegate, but delegates with the same target and
        // method are equal, so the later unregistering finds this one.
        EventManager.RegisterEvent<string>(Event, _calls.Add);

        EventManager.ExecuteEvent(Event);
        EventManager.ExecuteEvent(Event, 5);
        EventManager.ExecuteEvent(Event, "typed");
        EventManager.ExecuteEvent(Event);
        EventManager.UnregisterEvent(Event, First);
        EventManager.UnregisterEvent(Event, Added);
        EventManager.UnregisterEvent<string>(Event, _calls.Add);
        EventManager.ExecuteEvent(Event);

        // The first raise still calls Removed and not yet Added, although First has just swapped
        // them. The 5 finds no handler, "typed" reaches only the string one, the next raise gives
        // "first" and "added", and the last gives nothing.
        Assert.Equal(["first", "removed", "typed", "first", "added"], _calls);
    }

    private void First()
    {
        _calls.Add("first");
        EventManager.UnregisterEvent(Event, Removed);
        EventManager.RegisterEvent(Event, Added);
    }

    private void Removed() => _calls.Add("removed");

    private void Added() => _calls.Add("added");
}
