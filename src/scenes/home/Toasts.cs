/*
 * Prepares one inactive notice, which lets the pointer through to what lies below, and gives it as
 * a template to the NotiPanel on an otherwise empty canvas.
 */
namespace Wallwright.Scenes;

/// <summary>The place of the home's short notices.</summary>
static class Toasts
{
    public static SceneObject Build()
    {
        var toast = new NotiItem { canvasGroup = new() };
        var template = Ui.Paper(Ui.PaperText().Fill(32, 8, 32, 14).Grab(out toast.textMesh))
            .Named("Toast")
            .Sized(880, 88);
        toast.rect = template.With(toast.canvasGroup, toast).LettingPointerThrough().Inactive().Rect;
        return Ui.Canvas("Toasts", UiOrder.Toast).With(new NotiPanel { notiPrefab = toast });
    }
}
