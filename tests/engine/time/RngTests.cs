/*
 * Checks that random ids can be repeated from a seed, by drawing a hundred at a time from fresh
 * generators.
 */
namespace Wallwright.Tests;

public sealed class RngTests
{
    [Fact]
    public void A_seed_gives_the_same_ids_again_and_each_is_new_and_of_the_random_kind()
    {
        Guid[] Draw(int seed)
        {
            Rng rng = new(seed);
            return [.. Enumerable.Range(0, 100).Select(_ => rng.NewId())];
        }

        var ids = Draw(7);

        Assert.Equal(ids, Draw(7));
        Assert.NotEqual(ids, Draw(8));
        Assert.Equal(ids.Length, ids.Distinct().Count());
        // Character 14 is the version digit, 4 for random, and character 19 the variant, one of 8,
        // 9, a and b.
        Assert.All(ids, id => Assert.Matches("^.{14}4.{4}[89ab]", id.ToString()));
    }
}
