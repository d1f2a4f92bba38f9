namespace Wallwright.Scenes;

/// <summary>The popup that shows messages and asks yes-or-no questions, for the home screen and the battle.</summary>
public static class MessagePopup
{
    const float AnswerWidth = 360;

    /// <summary>A canvas that stays active, above the other popups.</summary>
    public static SceneObject Build()
    {
        var window = new PopupWindow { popupInfoGameEvent = GameAssets.Events.OpenPopup.Get() };
        var dialog = Ui.Popup(
                "MessagePopup",
                "Message/Title",
                out var parts,
                Ui.Space(),
                Ui.Body("Message/NoConnection")
                    .Named("Message")
                    .Wide(Ui.PopupInnerWidth)
                    .Paragraph()
                    .Grab(out window.txtMes),
                Ui.Space(),
                Ui.Row(
                        Answer("Common/Cancel", Tone.Red, window, static w => w.PressCancel())
                            .Named("MessageCancel")
                            .Grab(out window.cancelBtn),
                        Answer("Common/OK", Tone.Green, window, static w => w.PressOk())
                            .Named("MessageOk")
                            .Grab(out window.okBtn)
                    )
                    .Spaced(2 * Ui.Gap)
            )
            .WithoutClose()
            .Grab(parts.Title, out window.txtTitle)
            .Grab(out window.dialogUIElement)
            .Grab(out TweenPlayer fade)
            .Inactive();

        // The backdrop lies inside the dialog, so that it goes with it.
        window.background = parts.Backdrop;
        fade.BackArrived.Bind(window, static window => window.OnCloseDone());
        return Ui.Canvas("Messages", UiOrder.Toast - 1, dialog).With(window);
    }

    static SceneObject Answer(string key, Tone tone, PopupWindow window, Action<PopupWindow> press) =>
        Ui.Button(key, tone).Wide(AnswerWidth).OnClick(window, press).OnClick(window, static window => window.Hide());
}
