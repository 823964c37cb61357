/*
 * Covers four ways in which the game passes word along: EventCenter's events, the observed PList,
 * TimerSystem and NotifyManager. Callbacks append what they receive to the heard list, and
 * comparing that list checks order, number and arguments at once. The test framework builds a new
 * instance for each test, so the list starts empty. Timers advance only when the sandbox is told
 * to let time pass.
 */
namespace Tavrosk.Tests;

public sealed class EventTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly List<string> heard = [];

    [Fact]
    public void Listeners_run_in_order_and_may_leave_during_a_broadcast()
    {
        void Once(int points)
        {
            heard.Add($"once {points}");
            // Leaves while the broadcast is still running; the listener after it must not be
            // skipped.
            EventCenter.RemoveListener<int>(EventTypeEnum.AddScore, Once);
        }

        EventCenter.AddListener<int>(EventTypeEnum.AddScore, Once);
        EventCenter.AddListener<int>(EventTypeEnum.AddScore, points => heard.Add($"always {points}"));
        EventCenter.Broadcast(EventTypeEnum.AddScore, 1);
        EventCenter.Broadcast(EventTypeEnum.AddScore, 2);
        // An event without listeners is broadcast without an exception.
        EventCenter.Broadcast(EventTypeEnum.AdRespawn);

        Assert.Equal(["once 1", "always 1", "always 2"], heard);
    }

    [Fact]
    public void Misuse_throws_and_leaves_the_listeners()
    {
        // Kept in a variable, because removal needs an equal delegate and a second lambda would
        // not be one.
        CallBack<bool> listener = _ => heard.Add("heard");
        EventCenter.AddListener(EventTypeEnum.Center, listener);

        // The first listener fixes the event's signature to one bool, so adding, removing or
        // broadcasting without an argument throws.
        Assert.Throws<Exception>(() => EventCenter.AddListener(EventTypeEnum.Center, () => { }));
        Assert.Throws<Exception>(() => EventCenter.RemoveListener(EventTypeEnum.Center, () => { }));
        Assert.Throws<Exception>(() => EventCenter.Broadcast(EventTypeEnum.Center));
        EventCenter.Broadcast(EventTypeEnum.Center, true);
        EventCenter.RemoveListener(EventTypeEnum.Center, listener);

        Assert.Single(heard);
        // Once its last listener has left, the event code itself is unknown, which the message
        // says.
        Assert.Equal("移除监听错误：没有事件码Center",
            Assert.Throws<Exception>(() => EventCenter.RemoveListener(EventTypeEnum.Center, listener)).Message);
    }

    [Fact]
    public void An_observed_list_tells_of_each_item_and_its_place()
    {
        PList<char> list = ['a', 'b'];
        // Subscribed after the list is filled, so "a" and "b" are not reported.
        list.OnInsert += (_, change) => heard.Add($"+{change.Item}{change.Index}");
        list.OnDelete += (_, change) => heard.Add($"-{change.Item}{change.Index}");

        list.AddRange("cd");
        // Both removals report place 1, since "c" moves up when "b" goes.
        list.RemoveRange(1, 2);
        // An item that is not there is still reported, at -1. The replacement on the next line is
        // reported as neither an insertion nor a deletion.
        list.Remove('x');
        list[0] = 'z';

        Assert.Equal(["+c2", "+d3", "-b1", "-c1", "-x-1"], heard);
        Assert.Equal("zd", string.Concat(list));
    }

    [Fact]
    public void A_timer_fires_once_unless_it_is_removed()
    {
        var timers = new SceneObject("Timers").Add<TimerSystem>();
        Action<object?> unwanted = _ => heard.Add("unwanted");
        timers.AddTimer(word => heard.Add((string)word!), 0.5f, "ring");
        timers.AddTimer(unwanted, 0.5f);
        timers.RemoveTimer(unwanted);

        sandbox.Seconds(0.45);
        Assert.Empty(heard);
        // Far longer than the delay, so a timer that repeated would ring more than once.
        sandbox.Seconds(2);
        Assert.Equal(["ring"], heard);
    }

    [Fact]
    public void A_timer_that_throws_fires_once_and_holds_up_no_other()
    {
        var timers = new SceneObject("Timers").Add<TimerSystem>();
        timers.AddTimer(_ => throw new InvalidOperationException(), 0.1f);
        timers.AddTimer(_ => heard.Add("ring"), 0.1f);

        // The exception comes out of Seconds wrapped in an AggregateException, and the other timer
        // has rung by then.
        Assert.Throws<AggregateException>(() => sandbox.Seconds(1));
        Assert.Equal(["ring"], heard);
        // Would throw again if the failed timer were still there.
        sandbox.Seconds(1);
    }

    [Fact]
    public void Notifications_reach_the_callbacks_of_their_message_in_order()
    {
        NotifyManager.RegisterNotification("gift", what => heard.Add($"first {what}"));
        NotifyManager.RegisterNotification("gift", what => heard.Add($"second {what}"));

        NotifyManager.SendNotification("unheard of");
        NotifyManager.SendNotification("gift", 5);

        Assert.Equal(["first 5", "second 5"], heard);
    }

    public void Dispose() => sandbox.Dispose();
}
