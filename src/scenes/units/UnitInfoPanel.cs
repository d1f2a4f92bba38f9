namespace Wallwright.Scenes;

/// <summary>
/// Names the unit that was tapped last and gives two of its figures. It has a place at the top of the field and one at
/// the bottom, and stands in whichever is away from the unit.
/// </summary>
static class UnitInfoPanel
{
    const float Width = 600;
    const float Height = 200;

    /// <summary>Below the top band, the wave's countdown and the start button, and above the castle.</summary>
    const float FromTop = 360;
    const float FromBottom = 500;

    public static SceneObject Build()
    {
        var info = new ShowInfo
        {
            hitpointsIcon = Art.Get("stats/health"),
            meleeAttackIcon = Art.Get("stats/attack"),
            rangedAttackIcon = Art.Get("stats/shot"),
            cooldownIcon = Art.Get("stats/cooldown"),
            upperPlace = Place("Upper").Pin(Anchor.Top, 0, FromTop),
            lowerPlace = Place("Lower").Pin(Anchor.Bottom, 0, FromBottom),
        };
        var panel = Ui.Panel(
                Ui.Heading().Aligned(Anchor.Left).Wide(Width - 64).Pin(Anchor.TopLeft, 32, 20).Grab(out info.unitName),
                Ui.Row(
                        Figure(out info.primaryIcon, out info.primaryText),
                        Figure(out info.secondaryIcon, out info.secondaryText)
                    )
                    .Spaced(2 * Ui.Gap)
                    .Aligned(Anchor.Left)
                    .Sized(Width - 64, Ui.IconSize)
                    .Pin(Anchor.BottomLeft, 32, 24)
            )
            .Named("UnitInfo")
            .With(info)
            .LettingPointerThrough();

        // It starts in a place, and then listens for taps while it lives.
        info.lowerPlace.Holding(panel);
        return Ui.Box("UnitInfoPlaces", info.upperPlace, info.lowerPlace);
    }

    static SceneObject Place(string name) => Ui.Box(name).Sized(Width, Height);

    static SceneObject Figure(out Image icon, out Label text) =>
        Ui.Row(
            Ui.Icon(null, 72).Grab(out icon),
            Ui.Text("Text", null, 44).Wide(180).Aligned(Anchor.Left).Grab(out text)
        );
}
