/*
 * Checks the ways in which values and events reach listeners: variables, the bus, the listener
 * list beneath plain callbacks, relays on objects, and collections. Most tests collect what was
 * heard in a list or a sum and then change the listeners between raises or in the middle of one. A
 * listener that leaves before its turn is not called, and one that joins has to wait for the next
 * raise. Ear, Ping and Mutable are small helpers for the bus and variable tests.
 */
namespace Wallwright.Tests;

public sealed class SharedEventTests : EngineTest
{
    [Fact]
    public void Every_set_of_a_variable_goes_through_its_overridable_raise()
    {
        var variable = new Mutable();
        List<int> heard = [];
        variable.AddListener(heard.Add);
        variable.AddListener(() => heard.Add(-1));

        variable.Value = 3;
        // Setting the same value again through the untyped property is still heard, as a set does
        // not compare with the old value.
        variable.UntypedValue = 3;
        variable.Muted = true;
        // Muted stops the overridden Raise, so nobody hears 4, but the value itself is stored.
        variable.Value = 4;

        Assert.Equal([3, -1, 3, -1], heard);
        Assert.Equal(4, variable.Value);
    }

    [Fact]
    public void The_bus_registers_once_and_lets_listeners_come_and_go_during_a_raise()
    {
        Ear first = new(),
            leaver = new(),
            joiner = new();
        // Runs on every ping. In the first, leaver is removed before its turn and joiner comes too
        // late; in the second, joiner is asked to listen again but still hears the 10 once.
        first.Then = () =>
        {
            Bus.StopListening(leaver);
            Bus.Listen(joiner);
        };
        Bus.Listen(first);
        // A second registration must have no effect: first ends at 1 + 10 = 11, not 22.
        Bus.Listen(first);
        Bus.Listen(leaver);

        Bus.Raise(new Ping(1));
        Bus.Raise(new Ping(10));

        Assert.Equal((11, 0, 10), (first.Sum, leaver.Sum, joiner.Sum));
    }

    [Fact]
    public void A_listener_list_keeps_its_order_while_crowds_come_and_go()
    {
        List<string> heard = [];
        ListenerList<Action> list = new();
        Action first = () => heard.Add("first"),
            second = () => heard.Add("second"),
            late = () => heard.Add("late");
        var crowd = Enumerable.Range(0, 40).Select(i => (Action)(() => heard.Add($"{i}"))).ToArray();
        list.Add(first);
        list.Add(second);
        list.Add(first);
        Array.ForEach(crowd, list.Add);
        // On the first call this removes the later of two entries for crowd[39], which then goes
        // unheard. On the second it removes the remaining one, which has already been heard, and
        // adds late once more.
        list.Add(() =>
        {
            list.Remove(crowd[39]);
            list.Add(late);
        });
        list.Add(crowd[39]);

        // Leaving takes the latest registration, also once the holes have been closed around it.
        list.Remove(first);
        Array.ForEach(crowd[..38], list.Remove);
        list.Call(0, static (listener, _) => listener());
        Assert.Equal(["first", "second", "38", "39"], heard);

        heard.Clear();
        list.Remove(first);
        list.Call(0, static (listener, _) => listener());
        Assert.Equal(["second", "38", "39", "late"], heard);
        // Left are second, crowd[38], the changing listener and late twice, which makes 5.
        Assert.Equal((false, true, 5), (list.Contains(first), list.Contains(late), list.Count));
    }

    [Fact]
    public void Raising_allocates_nothing()
    {
        var variable = new IntVariable();
        variable.AddListener(value => Bus.Raise(new Ping(value)));
        Bus.Listen(new Ear());
        // The first raise may allocate things that are made only once, so it has to come before
        // the measuring starts.
        variable.Value = 1;

        long before = GC.GetAllocatedBytesForCurrentThread();
        variable.Value = 2;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_copied_relay_passes_values_on_only_while_enabled()
    {
        var variable = new StringVariable { Value = "first" };
        var relay = new VariableRelay<string> { Source = variable };
        var template = new SceneObject("Template").With(relay);
        relay.Changed.Bind(template, static (target, name) => target.Name = name);

        var copy = template.Spawn();
        variable.Value = "second";
        copy.SetActive(false);
        // Set while the copy is off, so it is not heard then; switching the copy on again passes
        // on the current value.
        variable.Value = "third";
        Assert.Equal(("second", "Template"), (copy.Name, template.Name));

        copy.SetActive(true);
        Assert.Equal("third", copy.Name);
    }

    [Fact]
    public void A_copied_event_relay_hears_each_raise_once_and_only_while_enabled()
    {
        var source = new EventAsset<int>();
        var relay = new EventRelay { Source = source };
        var template = new SceneObject("Heard").With(relay);
        relay.Raised.Bind(template, static target => target.Name += "!");

        var copy = template.Spawn();
        // The first pass switches on a copy that is already active, which must not subscribe it
        // twice. Only the two active raises add a "!", and the one missed while off is not made up
        // for.
        foreach (bool active in new[] { true, false, true })
        {
            copy.SetActive(active);
            source.Raise(1);
        }

        Assert.Equal(("Heard!!", "Heard"), (copy.Name, template.Name));
    }

    [Fact]
    public void A_collection_reports_only_real_removals()
    {
        CollectionAsset<int> numbers = [1, 2, 3];
        List<int> removed = [];
        numbers.Removed.Add(removed.Add);

        numbers.Remove(2);
        // 9 is not in the collection, so nothing is reported. Clear then reports the items left, 1
        // and 3, in their order.
        numbers.Remove(9);
        numbers.Clear();

        Assert.Equal([2, 1, 3], removed);
    }

    readonly record struct Ping(int Amount);

    sealed class Ear : IListener<Ping>
    {
        public int Sum { get; private set; }
        public Action? Then { get; set; }

        public void OnEvent(Ping message)
        {
            Sum += message.Amount;
            Then?.Invoke();
        }
    }

    sealed class Mutable : Variable<int>
    {
        public bool Muted { get; set; }

        public override void Raise()
        {
            if (!Muted)
                base.Raise();
        }
    }
}
