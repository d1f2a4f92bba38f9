/*
 * Checks the text that Json writes and how it reads text back into objects. Profile covers
 * explicit keys, enums, fractions, nested records and a hook that runs after reading. Hero covers
 * the stricter rules for byte records, where FromBytesExactly refuses more than FromBytes does.
 */
using System.Text;
using System.Text.Json;

namespace Wallwright.Tests;

public sealed class JsonTests
{
    enum Chest
    {
        Locked = 1,
        Claimable,
    }

    [Fact]
    public void Indented_text_has_explicit_keys_in_order_names_and_fractions()
    {
        const string expected = """
            {
              "base_hp": 500.0,
              "player_name": "Lửa",
              "chests": [
                "Locked"
              ],
              "rates": [
                0.0,
                0.3
              ],
              "stamina": {
                "current": 0,
                "max": 30
              },
              "level": null
            }
            """;

        // Whole doubles and floats keep a ".0", enums are written by name, and a null is written
        // out. ChestCount, whose setter is private, does not appear.
        Assert.Equal(expected, Json.Write(new Profile(), indented: true));
    }

    [Fact]
    public void Reading_fills_the_constructors_record_and_then_runs_its_hook()
    {
        // Enums are read by number or by name, so 2 is Claimable. "Hp" is not the key given to
        // that field, so 500 stays, and the missing "max" stays 30 from the constructor. The list
        // is replaced rather than extended, so the hook counts 2.
        var read = Json.Read<Profile>("""{"chests":[2,"Locked"],"stamina":{"current":4},"Hp":1,"level":3}""");

        Assert.NotNull(read);
        Assert.Equal([Chest.Claimable, Chest.Locked], read.chests);
        Assert.Equal(
            (500.0, 4, 30, 3, 2),
            (read.Hp, read.stamina.current, read.stamina.max, read.level, read.ChestCount)
        );
        Assert.Null(Json.Read<Profile>(""));
    }

    [Theory]
    [InlineData("""{"level":3}""", false)]
    [InlineData("""{"stamina":null,"level":3}""", false)]
    [InlineData("""{"stamina":{"current":4},"levels":3}""", true)]
    [InlineData("""{"stamina":{"current":4},"level":3,"level":4}""", true)]
    public void A_record_that_lost_a_part_or_has_keys_it_does_not_know_is_refused(string text, bool onlyExactly)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);

        Assert.Throws<JsonException>(() => Json.FromBytesExactly<Hero>(bytes));
        if (onlyExactly)
            Assert.NotNull(Json.FromBytes<Hero>(bytes));
        else
            Assert.Throws<JsonException>(() => Json.FromBytes<Hero>(bytes));
    }

    sealed class Hero
    {
        [AlwaysSaved]
        public Stamina stamina = new();
        public int level = 1;
    }

    sealed class Profile : IAfterRead
    {
        [JsonKey("base_hp")]
        public double Hp = 500;

        [JsonKey("player_name")]
        public string Name { get; set; } = "Lửa";

        public List<Chest> chests = [Chest.Locked];
        public float[] rates = [0, 0.3f];
        public Stamina stamina = new() { max = 30 };
        public int? level = null;

        public int ChestCount { get; private set; }

        public void OnAfterRead() => ChestCount = chests.Count;
    }

    sealed class Stamina
    {
        public int current = 0;
        public int max;
    }
}
