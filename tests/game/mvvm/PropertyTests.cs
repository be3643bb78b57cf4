/*
 * Pins down the order in which a property notifies its subscribers, above all when they write,
 * join or leave in the middle of a notification.
 */
namespace Rivetmoor.Tests;

public sealed class PropertyTests
{
    private readonly Property<int> _property = new(1);
    private readonly List<int> _heard = [];

    [Fact]
    public void A_subscriber_hears_the_current_value_and_then_only_changes()
    {
        var subscription = _property.Subscribe(_heard.Add);
        // Writing an equal value is no change, so the 1 is heard once, on subscribing.
        _property.Value = 1;
        _property.Value = 2;
        subscription.Dispose();
        _property.Value = 3;
        Assert.Equal([1, 2], _heard);
    }

    [Fact]
    public void A_write_inside_a_notification_reaches_everyone_in_order_before_it_returns()
    {
        int[] heardOnReturn = [];
        // This subscriber comes first, so its write of 99 happens before the list has heard 4. The
        // nested write must still deliver 4 and then 99 to the list before it returns.
        _property.Where(value => value == 4).Subscribe(_ =>
        {
            _property.Value = 99;
            heardOnReturn = [.. _heard];
        });
        _property.Subscribe(_heard.Add);

        _property.Value = 4;

        Assert.Equal([1, 4, 99], heardOnReturn);
        Assert.Equal([1, 4, 99], _heard);
    }

    [Fact]
    public void Joining_or_leaving_during_a_notification_neither_repeats_nor_skips_a_value()
    {
        var late = new List<int>();
        // Skip passes over the current 1 and Take leaves after the 2, so the late subscriber joins
        // during that notification. It gets 2 as its current value and must not get it again from
        // the round in progress.
        _property.Skip(1).Take(1).Subscribe(_ => _property.Subscribe(late.Add));
        _property.Subscribe(_heard.Add);

        _property.Value = 2;
        _property.Value = 3;

        Assert.Equal([1, 2, 3], _heard);
        Assert.Equal([2, 3], late);
    }

    [Fact]
    public void A_multi_observer_counts_the_values_of_all_its_sources()
    {
        using var observer = MultiObserver.Create().Add(_property).Add(new Property<string>(""));
        var count = observer.Observable.ToProperty();
        // Both sources report their current value on subscription, which already makes two.
        Assert.Equal(2ul, count.Value);
        _property.Value++;
        Assert.Equal(3ul, count.Value);
    }
}
