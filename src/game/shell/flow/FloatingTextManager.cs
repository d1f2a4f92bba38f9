namespace Wallwright.Shell;

/// <summary>Sends off floating texts in a look that is chosen by key.</summary>
public sealed class FloatingTextManager : Component
{
    public FloatingNumber plain = null!;
    public Dictionary<string, FloatingNumber> looks = [];

    public FloatingNumber Show(string text, Vector2 position, string key) =>
        looks.GetValueOrDefault(key, plain).Show(position, text);
}
