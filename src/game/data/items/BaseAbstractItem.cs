namespace Wallwright.Data;

/// <summary>An entry of the catalogue, addressed by its id and the id of its category.</summary>
public abstract class BaseAbstractItem : ConfigAsset
{
    public string ID = "";

    /// <summary>The names and descriptions are translation keys.</summary>
    public bool isTextLocalized;
    public DictionaryString[] Names = [new()];
    public DictionaryString[] Descriptions = [new()];
    public DictionarySprite[] Icons = [new()];
    public DictionaryTemplate[] Models = [];
    public DictionaryTemplate[] GetMethods = [];

    /// <summary>The item's colour, then its text colour.</summary>
    public DictionaryColor[] Colors = [new()];
    public CategoryItem category = null!;
    public string databaseID = "";
    public bool ignore;

    public string Name => Names.Length == 0 ? "null" : Display(Names[0]);
    public string Description => Descriptions.Length == 0 ? "" : Display(Descriptions[0]);
    public virtual Sprite? Icon => GetIcon(0);
    public SceneObject? Model => Models.FirstOrDefault()?.Value;
    public Color Color => Colors.Length > 0 ? Colors[0].Value : Color.White;
    public Color TextColor => Colors.Length > 1 ? Colors[1].Value : Color.White;

    /// <summary>Falls back to the first icon.</summary>
    public Sprite? GetIcon(string state) => VariantOrFirst(Icons, state)?.Value;

    public Sprite? GetIcon(int index) => index >= 0 && index < Icons.Length ? Icons[index].Value : null;

    /// <summary>The icon entry of exactly that state.</summary>
    public DictionarySprite? GetIconDict(string state) => Array.Find(Icons, icon => icon.state == state);

    /// <summary>Falls back to the first description, and is never translated.</summary>
    public string? GetDescription(string state) => VariantOrFirst(Descriptions, state)?.Value;

    public SceneObject? GetModel(string state) => VariantOrFirst(Models, state)?.Value;

    static DictionaryObject<T>? VariantOrFirst<T>(DictionaryObject<T>[] variants, string state) =>
        Array.Find(variants, variant => variant.state == state) ?? variants.FirstOrDefault();

    string Display(DictionaryString text) => isTextLocalized ? Texts.Get(text.Value) : text.Value ?? "";
}

/// <summary>A section of the catalogue.</summary>
public sealed class CategoryItem : BaseAbstractItem;
