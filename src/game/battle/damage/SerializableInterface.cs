namespace Wallwright.Battle;

/// <summary>Marks an interface that content may refer to through a <see cref="SerializableInterface{T}"/>.</summary>
public interface ISerializableInterface;

/// <summary>An authored reference to an asset that is used through an interface.</summary>
public class SerializableInterface
{
    public ConfigAsset? objectReference;
}

/// <inheritdoc/>
public class SerializableInterface<T> : SerializableInterface
    where T : class, ISerializableInterface
{
    /// <summary>Null when nothing is referred to. An asset of another kind is a content error and throws.</summary>
    public T? GetInterface() => (T?)(ISerializableInterface?)objectReference;
}

/// <summary>A reference to an alignment; in content, <c>[alignments/enemy]</c>.</summary>
public sealed class SerializableIAlignmentProvider : SerializableInterface<IAlignmentProvider>;
