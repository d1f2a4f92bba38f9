namespace Wallwright.Piloting;

/// <summary>
/// Looks at every floating number in the air after each frame that the pilot runs, and notes each pair whose letters
/// touch or cover each other. The game's only floating numbers are the battle's damage numbers and the castle's.
/// </summary>
public sealed class NumberWatch : IDisposable
{
    const int MostNoted = 20;

    readonly Pilot pilot;
    readonly Action<Action>? outer;
    readonly List<(FloatingNumber Number, Rect Box)> flying = [];
    readonly List<string> touches = [];
    int frame;

    public NumberWatch(Pilot pilot)
    {
        this.pilot = pilot;
        outer = pilot.AroundFrame;
        pilot.AroundFrame = Around;
    }

    /// <summary>The first of the frames on which two numbers met, with the texts of the two.</summary>
    public IReadOnlyList<string> Touches => touches;

    /// <summary>The frames on which two numbers met, however many.</summary>
    public int FramesWithTouches { get; private set; }

    public int Frames => frame;

    /// <summary>The most numbers in the air at once.</summary>
    public int MostInAir { get; private set; }

    public void Dispose() => pilot.AroundFrame = outer;

    void Around(Action runFrame)
    {
        if (outer == null)
            runFrame();
        else
            outer(runFrame);
        frame++;
        Look();
    }

    void Look()
    {
        flying.Clear();
        foreach (var number in World.FindAll<FloatingNumber>())
        {
            if (number.Object.IsActive)
                flying.Add((number, number.Bounds));
        }

        MostInAir = Math.Max(MostInAir, flying.Count);
        bool met = false;
        for (int i = 0; i < flying.Count; i++)
        {
            for (int j = i + 1; j < flying.Count; j++)
            {
                if (!Meet(flying[i].Box, flying[j].Box))
                    continue;

                met = true;
                if (touches.Count < MostNoted)
                    touches.Add($"frame {frame}: \"{flying[i].Number.Text}\" and \"{flying[j].Number.Text}\"");
            }
        }

        if (met)
            FramesWithTouches++;
    }

    /// <summary>Boxes that only share an edge touch too.</summary>
    static bool Meet(Rect a, Rect b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;
}
