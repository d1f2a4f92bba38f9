using Wallwright.Scenes;

namespace Wallwright.Piloting;

/// <summary>Every picture of the game side by side, in order of path, to be judged together.</summary>
static class ContactSheets
{
    const int Columns = 7;
    const int Rows = 12;
    const float Side = 134;

    public static void Show(Tour tour)
    {
        foreach (var page in Art.All.Chunk(Columns * Rows))
        {
            var sheet = Ui.Canvas(
                    "ContactSheet",
                    UiOrder.Ad,
                    Ui.Backdrop().Tinted(Palette.Light(Tone.Night)),
                    Ui.Grid(Columns, Side, Side, page.Select(Cell))
                )
                .Place();
            tour.See("sheet", after: 0.1);
            sheet.Destroy();
        }
    }

    // Not by its path, which would count as a use of the picture.
    static SceneObject Cell(Sprite picture) =>
        Ui.Box("Picture").With(new Image { Sprite = picture, KeepAspect = true });
}
