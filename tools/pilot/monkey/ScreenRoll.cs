namespace Wallwright.Piloting;

/// <summary>Keeps the roll of the screens that a player can reach, and of those that have been on show.</summary>
public sealed class ScreenRoll
{
    /// <summary>The screens that have no backdrop. Whatever has one is a popup, and joins the roll when its scene loads.</summary>
    static readonly IReadOnlyList<string> Pages =
    [
        "SplashScreen",
        "Scenery",
        "ShopPage",
        "InventoryPage",
        "HeroesPage",
        "BasePage",
        "PlaceholderAd",
        "Tray",
        "Edit",
        "StartScreen",
        "Pause",
        "MaterialsSheet",
    ];

    /// <summary>No shipped screen lists plain items, and the stand-in for an ad takes no time to load.</summary>
    static readonly IReadOnlyList<string> Unused = ["ItemDetail", "LoadingOverlay"];

    readonly SortedSet<string> live = [.. Pages];
    readonly SortedSet<string> reached = [];

    public IReadOnlyCollection<string> Reached => reached;
    public List<string> Missed => [.. live.Except(reached).Except(Unused)];

    public void Look()
    {
        foreach (var root in World.LoadedScenes.SelectMany(scene => scene.Roots))
            Look(root);
    }

    /// <summary>Puts the popups of the loaded scenes on the roll, the hidden ones too.</summary>
    public void Survey() => live.UnionWith(World.AllObjects().Select(PopupOf).OfType<string>());

    static string? PopupOf(SceneObject subject) => subject.Name == "Backdrop" ? subject.Parent?.Name : null;

    void Look(SceneObject subject)
    {
        if (!subject.IsActive)
            return;

        if ((PopupOf(subject) ?? (Pages.Contains(subject.Name) ? subject.Name : null)) is { } screen)
            reached.Add(screen);
        for (int i = 0; i < subject.Children.Count; i++)
            Look(subject.Children[i]);
    }
}
