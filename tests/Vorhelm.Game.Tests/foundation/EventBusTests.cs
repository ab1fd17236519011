/*
 * Checks two ways of sending messages: an Observer that calls listeners by topic, and the static
 * EventManager that calls them by message type. Listeners append to the shared string heard, so
 * its final text shows who ran, how often and in which order.
 */
namespace Vorhelm.Game.Tests;

public sealed class EventBusTests : GameTest
{
    private const string Topic = EventName.Player_Die;

    private readonly Observer bus = new();
    private string heard = "";

    [Fact]
    public void Listeners_run_once_each_and_a_newcomer_takes_the_freed_place()
    {
        var (a, b, c, d) = (Says("A"), Says("B"), Says("C"), Says("D"));
        // The second a is ignored and d fills the gap left by b, which gives ADC; appending d
        // would give ACD.
        foreach (var listener in new[] { a, b, a, c })
            bus.AddObserver(Topic, listener);
        bus.RemoveObserver(Topic, b);
        bus.AddObserver(Topic, d);

        bus.Notify(Topic);

        Assert.Equal("ADC", heard);
    }

    [Fact]
    public void Changing_the_listeners_during_a_notification_takes_effect_from_the_next()
    {
        var (leaving, joining) = (Says("L"), Says("J"));
        bus.AddObserver(Topic, _ =>
        {
            // The first round still calls leaving and not yet joining, giving L; the second gives
            // J.
            bus.AddObserver(Topic, joining);
            bus.RemoveObserver(Topic, leaving);
        });
        bus.AddObserver(Topic, leaving);

        bus.Notify(Topic);
        bus.Notify(Topic);

        Assert.Equal("LJ", heard);
    }

    [Fact]
    public void Typed_listeners_hear_only_their_type_and_are_forgotten_with_the_launch()
    {
        Game.LaunchEmpty();
        Action<RaidBossHP> listener = health => heard += health.CurrentHp;
        EventManager.AddListener(listener);
        // Here a repeated add counts: two adds less one removal leave one call, so 7 is heard
        // once.
        EventManager.AddListener(listener);
        EventManager.RemoveListener(listener);

        EventManager.Broadcast(new RaidBossHP(7, 9));
        EventManager.Broadcast(new WinRaidboss(1, true));
        Game.LaunchEmpty();
        EventManager.Broadcast(new RaidBossHP(8, 9));

        Assert.Equal("7", heard);
    }

    private Observer.CallBackObserver Says(string word) => _ => heard += word;
}
