namespace Wallwright.Tests;

public sealed class StaticStateTests
{
    [Fact]
    public void Statics_go_back_to_their_first_values_every_time()
    {
        var state = new StaticState([typeof(Manager)]);
        int heard = 0;

        for (int run = 0; run < 2; run++)
        {
            Manager.Instance = new();
            Manager.Count++;
            Manager.Settings.Levels[0] = 99;
            Manager.Settings = new();
            Manager.Cache["key"] = 1;
            Manager.Table["rows"].Add(3);
            Manager.Changed.Add(() => heard++);
            Manager.Saved += () => heard++;

            state.Restore();
            Manager.RaiseAll();

            Assert.Null(Manager.Instance);
            Assert.Equal(7, Manager.Count);
            Assert.Equal([1, 2], Manager.Settings.Levels);
            Assert.Empty(Manager.Cache);
            Assert.Equal([1], Manager.Table["rows"]);
            Assert.Equal(0, heard);
        }
    }

    class Single<T>
    {
        public static T? Instance { get; set; }
    }

    sealed class Settings
    {
        public int[] Levels { get; } = [1, 2];
    }

    sealed class Manager : Single<Manager>
    {
        public static readonly Dictionary<string, int> Cache = [];
        public static readonly Dictionary<string, List<int>> Table = new() { ["rows"] = [1] };
        public static int Count = 7;
        public static Settings Settings = new();

        public static event Action? Saved;

        public static Signal Changed { get; } = new();

        public static void RaiseAll()
        {
            Changed.Raise();
            Saved?.Invoke();
        }
    }
}
