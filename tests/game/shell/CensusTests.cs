/*
 * Plants one leak of each kind and checks that Census reports it under the expected name. Sees
 * takes a census, lets Plant add the leak, looks for the growth, and then withdraws the leak and
 * expects no growth at all. Plant returns the action that undoes what it did, so each case cleans
 * up after itself.
 */
namespace Wallwright.Tests;

/// <summary>
/// The census behind the road tests' "nothing piles up" must see each kind of leak. It shares a collection with them,
/// since a plain static event is the whole process's.
/// </summary>
[Collection(nameof(Census))]
public sealed class CensusTests : GameTest
{
    static readonly RunLocal<List<string>> kept = new(() => []);
    static readonly RunLocal<Signal> announced = new(() => new());
    static readonly RunLocal<Relay> relay = new(() => new());

    /// <summary>
    /// The first text picks the case in Plant, the second is the name the census gives the growth.
    /// Names come from fields, so the inventory event appears as "changed". The bus channel has no
    /// field to name it and goes by its type.
    /// </summary>
    public static TheoryData<string, string> Leaks =>
        new()
        {
            { "a listener on a plain static event", "listeners of Loudspeaker.Announced" },
            { "a listener on a run-local static event", "listeners of Inventory.changed" },
            { "a growing run-local list", "entries of CensusTests.kept" },
            { "a listener on a run-local signal", "listeners of CensusTests.announced" },
            { "a listener held by a run-local object", "listeners of CensusTests.relay" },
            { "a listener on the bus", "listeners of the run's Channel<BehaviorInventoryEvent>" },
        };

    [Theory]
    [MemberData(nameof(Leaks))]
    public void Sees(string leak, string growth)
    {
        // Holders that are empty leave no entry in a census. A run-local value first created by
        // Plant therefore does not count as growth once it is emptied again.
        var before = Census.Take();
        Action withdraw = Plant(leak);
        try
        {
            // Growth lines read "name: 0 to 1". The colon ends the match, so a longer name with
            // the same beginning does not pass.
            Assert.Contains(Census.Growth(before), line => line.StartsWith(growth + ":", StringComparison.Ordinal));
        }
        finally
        {
            // Runs even when the check fails, since a listener on a plain static event would
            // otherwise stay for the tests that follow.
            withdraw();
        }
        Assert.Empty(Census.Growth(before));
    }

    static Action Plant(string leak)
    {
        switch (leak)
        {
            case "a listener on a plain static event":
                Loudspeaker.Announced += Heard;
                // Removing works with a newly made delegate, because delegates to the same static
                // method are equal.
                return static () => Loudspeaker.Announced -= Heard;
            case "a listener on a run-local static event":
                Inventory.onInventoryChangeEvent += HeardChange;
                return static () => Inventory.onInventoryChangeEvent -= HeardChange;
            case "a growing run-local list":
                kept.Value.Add("kept");
                return static () => kept.Value.Clear();
            case "a listener on a run-local signal":
                announced.Value.Add(Heard);
                return static () => announced.Value.Remove(Heard);
            case "a listener held by a run-local object":
                relay.Value.Heard += Heard;
                return static () => relay.Value.Heard -= Heard;
            case "a listener on the bus":
                var ear = new Ear();
                Bus.Listen(ear);
                // The bus must be given the very listener it was handed, so this action captures
                // ear and cannot be static like the others.
                return () => Bus.StopListening(ear);
            // A row in Leaks without a case here fails loudly instead of planting nothing.
            default:
                throw new ArgumentException(leak, nameof(leak));
        }
    }

    static void Heard() { }

    static void HeardChange(BehaviorInventoryEvent change) { }

    sealed class Relay
    {
        /// <summary>
        /// A plain delegate field: the census reaches it by looking through the fields of the
        /// run-local object and counts its invocation list.
        /// </summary>
        public Action? Heard;
    }

    sealed class Ear : IListener<BehaviorInventoryEvent>
    {
        public void OnEvent(BehaviorInventoryEvent message) { }
    }
}

/// <summary>Holds an event of the whole process, as no static of the game may.</summary>
static class Loudspeaker
{
    /// <summary>
    /// An event declared this way has a static field of the same name behind it. The census reads
    /// that field, which is null and counts as 0 while nobody listens.
    /// </summary>
    public static event Action? Announced;

    public static void Announce() => Announced?.Invoke();
}
