namespace Wallwright.Scenes;

/// <summary>One stone of the maze, a cell in size, with the spot on which a hero can be built.</summary>
public static class WallTemplate
{
    public const string Path = "Prefabs/Wall";

    public static SceneObject Build()
    {
        var wall = new WallUnit
        {
            // A hair under a cell, so that rounding never lets it block the lanes, which are two path nodes wide.
            collider = new BoxCollider { Size = new(0.96f) },
            wallRenderer = Picture("scenery/wall", 1.04f, 0),
            effectRenderer = Picture("materials/iron_effect", 0.56f, 1),
            selectingRenderer = Picture("effects/ring", 1, 2),
        };
        wall.selectingRenderer.Color = Palette.Light(Tone.Gold);
        return new SceneObject("Wall")
            .OnLayer("Wall")
            .With(wall.wallRenderer, wall.collider, wall, new RegisterGOAddress(), new Landmark())
            .Holding(
                new SceneObject("Effect").At(0, 0.1f).With(wall.effectRenderer).Inactive(),
                new SceneObject("Selecting").At(0, 0.1f).With(wall.selectingRenderer).Inactive(),
                new SceneObject("Spot")
                    .OnLayer("BuildSpot")
                    .With(new BoxCollider { Senses = LayerMask.None }, new Tower())
            );
    }

    static SpriteRenderer Picture(string art, float side, int order) =>
        new()
        {
            Sprite = Art.Get(art),
            Size = new(side),
            SortingLayer = SortingLayers.Ground,
            SortingOrder = order,
        };
}
