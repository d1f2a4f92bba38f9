namespace Wallwright.Engine;

/// <summary>
/// Gives the label beside it the translation of a key: when loaded, and again when the key or the language changes. A
/// text that code writes in between stays.
/// </summary>
public sealed class TranslatedLabel : Component
{
    string? language;

    public string Key
    {
        get;
        set
        {
            field = value;
            if (language != null)
                Translate();
        }
    } = "";

    protected override void OnLoaded() => Translate();

    protected override void OnEnabled()
    {
        Texts.Localised.Add(Translate);
        if (language != Texts.Language)
            Translate();
    }

    protected override void OnDisabled() => Texts.Localised.Remove(Translate);

    void Translate()
    {
        language = Texts.Language;
        Require<Label>().Text = Texts.Get(Key);
    }
}
