namespace Wallwright.Data;

/// <summary>One named variant of an item's name, icon, model or colour.</summary>
public class DictionaryObject<T>
{
    public string state = "Default";
    public T? value;

    public virtual T? Value
    {
        get => value;
        set => this.value = value;
    }
}

/// <summary>A variant that reads as null once the object it names is gone.</summary>
public class DictionaryEngineObject<T> : DictionaryObject<T>
    where T : EngineObject
{
    public override T? Value => value.Exists() ? value : null;
}

public sealed class DictionaryString : DictionaryObject<string>;

public sealed class DictionaryColor : DictionaryObject<Color>;

public sealed class DictionarySprite : DictionaryEngineObject<Sprite>;

public sealed class DictionaryTemplate : DictionaryEngineObject<SceneObject>;
