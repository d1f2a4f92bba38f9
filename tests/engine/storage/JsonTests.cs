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

        Assert.Equal(expected, Json.Write(new Profile(), indented: true));
    }

    [Fact]
    public void Reading_fills_the_constructors_record_and_then_runs_its_hook()
    {
        var read = Json.Read<Profile>("""{"chests":[2,"Locked"],"stamina":{"current":4},"Hp":1,"level":3}""");

        Assert.NotNull(read);
        Assert.Equal([Chest.Claimable, Chest.Locked], read.chests);
        Assert.Equal(
            (500.0, 4, 30, 3, 2),
            (read.Hp, read.stamina.current, read.stamina.max, read.level, read.ChestCount)
        );
        Assert.Null(Json.Read<Profile>(""));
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
