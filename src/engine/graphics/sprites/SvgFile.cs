using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Wallwright.Engine;

/// <summary>Reads what the engine needs from one SVG file, each thing when it is first asked for.</summary>
sealed class SvgFile(string path)
{
    public SvgHeader Header => field ??= ReadHeader();

    /// <summary>The root's groups that have a pivot, which is turned to y up.</summary>
    public IEnumerable<(string Name, Vector2 Pivot)> ReadPivots()
    {
        foreach (var group in XElement.Load(path).Elements().Where(IsPart))
        {
            float[] pivot = Numbers((string?)group.Attribute("data-pivot"), 2, "data-pivot");
            yield return ((string?)group.Attribute("id") ?? "", new(pivot[0], Header.Size.Y - pivot[1]));
        }
    }

    /// <summary>The whole document, or one that shows only the named part.</summary>
    public string ReadMarkup(string? partName)
    {
        if (partName == null)
            return File.ReadAllText(path);

        // Other parts stay only as definitions, and only if they name shapes that this one might use.
        var root = XElement.Load(path);
        var others = root.Elements()
            .Where(group => IsPart(group) && (string?)group.Attribute("id") != partName)
            .ToList();
        others.Remove();
        root.AddFirst(new XElement(root.Name.Namespace + "defs", others.Where(HasNamedShapes)));
        return root.ToString(SaveOptions.DisableFormatting);
    }

    public override string ToString() => path;

    static bool IsPart(XElement element) => element.Attribute("data-pivot") != null;

    static bool HasNamedShapes(XElement part) => part.Descendants().Attributes("id").Any();

    SvgHeader ReadHeader()
    {
        try
        {
            using var reader = XmlReader.Create(File.OpenRead(path), new() { CloseInput = true });
            reader.MoveToContent();
            float[] box = Numbers(reader.GetAttribute("viewBox"), 4, "viewBox");
            float[] slice = Numbers(reader.GetAttribute("data-slice") ?? "0 0 0 0", 4, "data-slice");
            return new(new(box[2], box[3]), new(slice[0], slice[1], slice[2], slice[3]));
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    float[] Numbers(string? text, int count, string attribute)
    {
        string[] words = text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        var numbers = new float[count];
        for (int i = 0; i < count; i++)
        {
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                throw new InvalidDataException($"{path}: {attribute} must be {count} numbers.");
        }

        return numbers;
    }
}

sealed record SvgHeader(Vector2 Size, SpriteBorder Border);
