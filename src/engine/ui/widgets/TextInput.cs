using System.Globalization;

namespace Wallwright.Engine;

/// <summary>One line that the player types. A click starts an edit; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextInput : Control, IClickHandler
{
    const float BlinkSeconds = 0.5f;

    /// <summary>Shows the text. It should not read tags, or the player could type them.</summary>
    public Label? Label { get; set; }

    /// <summary>Active while there is no text and no edit.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Blinks behind the text during an edit; it is anchored at the label's left edge.</summary>
    public UiRect? Caret { get; set; }
    public int MaxLength { get; set; } = 64;
    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public Signal<string> EditEnded = new();

    public void OnClick(PointerEvent pointer)
    {
        IsEditing = Interactable;
        Show();
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;

        IsEditing = Input.WantsText = false;
        Show();
        EditEnded.Raise(Text);
    }

    protected override void OnLoaded() => Show();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;

        Input.WantsText = true;
        if (Input.KeyDownOrRepeated(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (Input.TypedText.Length > 0)
            Type(Input.TypedText);

        Caret?.Object.SetActive(Clock.RealTime % (2 * BlinkSeconds) < BlinkSeconds);
        if (Input.KeyDown(Key.Enter) || Input.KeyDown(Key.Escape) || (Input.PointerDown && !IsPressed))
            EndEdit();
    }

    void Type(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= MaxLength)
                Text += letter;
        }
    }

    void Show()
    {
        Label?.Text = Text;
        Placeholder?.SetActive(Text.Length == 0 && !IsEditing);
        Caret?.Object.SetActive(IsEditing);
        if (IsEditing && Label != null)
            Caret?.AnchoredPosition = new(Math.Min(Label.PreferredSize.X, Label.Rect.Size.X), 0);
    }
}
