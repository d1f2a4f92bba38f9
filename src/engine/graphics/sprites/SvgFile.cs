using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Wallwright.Engine;

/// <summary>Reads what the engine needs from one SVG file, each thing when it is first asked for.</summary>
sealed class SvgFile
{
    readonly string path;
    readonly Lazy<(int Line, string Reason)?> fault;
    readonly Lazy<SvgHeader> header;

    public SvgFile(string path)
    {
        this.path = path;
        fault = new(FindFault);

        // Read on several threads at once: the load's check, the read-ahead and the frame. A failure is not kept, so
        // that each asker hears it, as it would from a file that is read again.
        header = new(ReadHeader, LazyThreadSafetyMode.PublicationOnly);
    }

    public SvgHeader Header => header.Value;

    /// <summary>
    /// Why the file cannot be shown, and at which line; null for a sound one. Reads the whole file once a process, so that
    /// a torn or empty picture is named at start rather than failing in every frame that would show it.
    /// </summary>
    public (int Line, string Reason)? Fault => fault.Value;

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

    (int Line, string Reason)? FindFault()
    {
        int line = 1;
        try
        {
            using var reader = XmlReader.Create(File.OpenRead(path), new() { CloseInput = true });
            var place = (IXmlLineInfo)reader;
            reader.MoveToContent();
            line = place.LineNumber;
            if (reader.LocalName != "svg")
                return (line, $"The file is not an SVG picture: it starts with <{reader.Name}>.");

            _ = Header;
            while (reader.Read())
            {
                line = place.LineNumber;
                if (
                    reader is { NodeType: XmlNodeType.Element, Depth: 1 }
                    && reader.GetAttribute("data-pivot") is { } pivot
                )
                    Numbers(pivot, 2, "data-pivot");
            }

            return null;
        }
        catch (XmlException error)
        {
            return (Math.Max(error.LineNumber, 1), error.Message);
        }
        catch (InvalidDataException error)
        {
            return (
                line,
                error.Message.StartsWith(path + ": ", StringComparison.Ordinal)
                    ? error.Message[(path.Length + 2)..]
                    : error.Message
            );
        }
    }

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
