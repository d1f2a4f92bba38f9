namespace Wallwright.Foundation;

/// <summary>The shuffle of the shape pool and the equipment draw. It takes from the game's stream, so a seed replays it.</summary>
public static class Extentions
{
    public static void Shuffle<T>(IList<T> list) => ArrayExtension.Shuffle(list);
}
