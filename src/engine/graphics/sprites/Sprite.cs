namespace Wallwright.Engine;

/// <summary>The widths of a nine-slice sprite's unstretched edges, in the units of its art.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A moving part of a figure. Its sprite has the whole figure's box, so the parts fit when drawn alike.</summary>
/// <param name="Pivot">What it turns about, in art units from the box's bottom left.</param>
public sealed record SpritePart(string Name, Sprite Sprite, Vector2 Pivot);

/// <summary>A vector picture, got from <see cref="Art"/>. Its file is not read until it is measured or drawn.</summary>
public sealed class Sprite : Asset
{
    /// <summary>So many units of art make one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    readonly SvgFile file;
    readonly Lazy<SvgPicture> picture;
    readonly Lazy<SpritePart[]> parts;

    internal Sprite(string path, SvgFile file, string? partName = null)
    {
        (Path, this.file) = (path, file);
        picture = new(() => new(file, partName));
        parts = new(() => partName == null ? ReadParts() : []);
        AssetName = partName ?? path[(path.LastIndexOf('/') + 1)..];
    }

    /// <summary>The path that <see cref="Art.Get"/> knows it by, such as "icons/gold".</summary>
    public string Path { get; }

    /// <summary>In the units of the art, which are screen units at its natural size.</summary>
    public Vector2 Size => file.Header.Size;
    public Vector2 WorldSize => Size / UnitsPerWorldUnit;
    public SpriteBorder Border => file.Header.Border;
    public bool HasBorder => Border != default;

    /// <summary>The parts of a rigged figure from back to front; empty for any other picture.</summary>
    public IReadOnlyList<SpritePart> Parts => parts.Value;

    internal Picture Picture => picture.Value;

    /// <summary>What is wrong with the file, at its own line; null when it can be shown.</summary>
    internal ContentProblem? Fault =>
        file.Fault is var (line, reason) ? new(new($"art/{Path}.svg", line), reason) : null;

    /// <summary>Parses the file now, on any thread, so that the first frame to show it need not.</summary>
    internal void ReadAhead()
    {
        try
        {
            foreach (var shown in Parts.Select(static part => part.Sprite).Append(this))
                shown.picture.Value.Parse();
        }
        catch (Exception)
        {
            // The lazy values keep the failure, and throw it at whoever measures or draws the sprite.
        }
    }

    SpritePart[] ReadParts() =>
        [.. file.ReadPivots().Select(part => new SpritePart(part.Name, new(Path, file, part.Name), part.Pivot))];
}
