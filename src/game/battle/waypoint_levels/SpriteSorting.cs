namespace Wallwright.Battle;

/// <summary>Draws the sprites below it in front of those that stand higher up, keeping their order among themselves.</summary>
public sealed class SpriteSorting : Component
{
    /// <summary>Sorts once only, for what never moves.</summary>
    public bool isStatic;
    public float rangeFactor = 100;

    Dictionary<SpriteRenderer, int> sprites = [];

    protected override void OnWake() =>
        sprites = Object
            .GetAllInChildren<SpriteRenderer>()
            .ToDictionary(sprite => sprite, sprite => sprite.SortingOrder);

    protected override void OnStart() => UpdateSortingOrder();

    protected override void OnFrame()
    {
        if (!isStatic)
            UpdateSortingOrder();
    }

    void UpdateSortingOrder()
    {
        foreach (var (sprite, order) in sprites)
            sprite.SortingOrder = order - (int)(Object.Position.Y * rangeFactor);
    }
}
