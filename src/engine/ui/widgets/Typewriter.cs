namespace Wallwright.Engine;

/// <summary>Reveals the label beside it letter by letter, on real time, whenever the label gets another text.</summary>
public sealed class Typewriter : Component
{
    string typed = "";
    float revealed;

    public float LettersPerSecond { get; set; } = 45;
    public bool IsTyping { get; private set; }
    public Label Label => field ??= Require<Label>();

    /// <summary>Raised when the last letter of a text has appeared.</summary>
    public Signal Finished = new();

    /// <summary>Raised when a text has been replaced by an empty one.</summary>
    public Signal Cleared = new();

    /// <summary>Starts from the first letter, even if the label holds that text already.</summary>
    public void Type(string text)
    {
        bool hadText = typed.Length > 0;
        Label.Text = typed = text;
        Label.VisibleCharacters = 0;
        revealed = 0;
        IsTyping = text.Length > 0;
        if (hadText && !IsTyping)
            Cleared.Raise();
    }

    /// <summary>Shows the rest at once.</summary>
    public void Finish()
    {
        if (!IsTyping)
            return;

        IsTyping = false;
        Label.VisibleCharacters = -1;
        Finished.Raise();
    }

    protected override void OnLateFrame()
    {
        if (Label.Text != typed)
            Type(Label.Text);
        if (!IsTyping)
            return;

        revealed += LettersPerSecond * Clock.RealDelta;
        Label.VisibleCharacters = (int)revealed;
        if (revealed >= Label.CharacterCount)
            Finish();
    }
}
