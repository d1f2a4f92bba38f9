namespace Wallwright.Tests;

public sealed class WaveCountdownTests : FightTest
{
    /// <summary>
    /// Every wave but the first counts down while the one before it still comes in along the top of the field, at any
    /// place across its width, and walks the maze: the badge of the count stands clear of that row and of every
    /// monster on its way.
    /// </summary>
    [Fact]
    public void The_count_down_to_the_next_wave_covers_neither_where_monsters_come_in_nor_any_monster()
    {
        Deploy("archer");
        StartWaves();
        var badge = World.Find("WaveCooldown")!;
        var (met, looks) = (new HashSet<SceneObject>(), 0);
        var (top, bottom) = (float.NegativeInfinity, float.PositiveInfinity);
        for (float time = 0; time < 40; time += 0.1f)
        {
            Pilot.Wait(0.1);
            foreach (var monster in SpawnMonsterManager.Monsters.Where(met.Add))
            {
                foreach (var bounds in Drawn(monster))
                    (top, bottom) = (Math.Max(top, bounds.Max.Y), Math.Min(bottom, bounds.Min.Y));
            }

            if (!badge.IsActive || SpawnMonsterManager.Monsters.Count == 0)
                continue;

            looks++;
            var shown = Shown(badge);
            var row = new Rect(new(0, bottom), new(Screen.Width, top));
            Assert.False(
                shown.Overlaps(row),
                $"The count-down at {shown} covers the row where monsters come in, {row}."
            );
            foreach (var monster in SpawnMonsterManager.Monsters)
            {
                foreach (var bounds in Drawn(monster))
                    Assert.False(shown.Overlaps(bounds), $"The count-down at {shown} covers a monster at {bounds}.");
            }
        }

        Assert.True(looks > 20, $"The count-down was seen with monsters about only {looks} times.");
    }

    /// <summary>Where the pictures of a monster, its figure and its health bar, are seen on the screen.</summary>
    static IEnumerable<Rect> Drawn(SceneObject monster) =>
        monster.GetAllInChildren<SpriteRenderer>().Select(picture => picture.Bounds.Transformed(Camera.Main!.ToScreen));

    static Rect Shown(SceneObject shown) =>
        shown
            .GetAllInChildren<Graphic>()
            .Select(graphic => graphic.Object.Rect.ScreenRect)
            .Aggregate((all, one) => new(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
}
