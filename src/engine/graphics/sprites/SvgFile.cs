using System.Xml;
using System.Xml.Linq;

namespace Wallwright.Engine;

/// <summary>Reads what the engine needs from one SVG file, each thing when it is first asked for.</summary>
/// <remarks>
/// Pictures come with content, which anyone may have written, so a file is read as every content file is: only where it
/// lies inside the content's art, and only up to a size that no sane picture reaches.
/// </remarks>
sealed class SvgFile
{
    /// <summary>The largest picture, which also bounds the text that the reader takes.</summary>
    public const int LargestFile = (int)ContentFiles.LargestPicture;

    /// <summary>Twelve times as many as the busiest shipped picture has.</summary>
    public const int MostElements = 10_000;

    /// <summary>
    /// Seven times as many as the busiest shipped picture draws in its outlines. A picture is drawn afresh, inside a frame,
    /// at every scale that it is shown at, so a short file of tiny steps, or one outline that references draw many times
    /// over, would hold the screen for seconds each time.
    /// </summary>
    public const int MostPathNumbers = 50_000;

    /// <summary>Eight times as deep as the shipped art nests; parsing and drawing go down the tree by recursion.</summary>
    public const int DeepestNesting = 64;

    readonly string path;
    readonly ContentFiles.Part art;
    readonly Lazy<(int Line, string Reason)?> fault;
    readonly Lazy<SvgHeader> header;

    /// <summary>A picture of that content folder's art, read on its own.</summary>
    public SvgFile(string path, string contentFolder)
        : this(path, new ContentFiles.Part(Path.Combine(contentFolder, "art"))) { }

    /// <param name="path">The file.</param>
    /// <param name="art">The content's art, which the file must not lead out of, shared by the pictures of one listing.</param>
    public SvgFile(string path, ContentFiles.Part art)
    {
        this.path = path;
        this.art = art;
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
        ThrowIfFaulty();
        foreach (var group in Load().Elements().Where(IsPart))
        {
            float[] pivot = Numbers((string?)group.Attribute("data-pivot"), 2, "data-pivot");
            yield return ((string?)group.Attribute("id") ?? "", new(pivot[0], Header.Size.Y - pivot[1]));
        }
    }

    /// <summary>The whole document, or one that shows only the named part.</summary>
    public string ReadMarkup(string? partName)
    {
        ThrowIfFaulty();
        if (partName == null)
        {
            using var text = new StreamReader(Open());
            return text.ReadToEnd();
        }

        // Other parts stay only as definitions, and only if they name shapes that this one might use.
        var root = Load();
        var others = root.Elements()
            .Where(group => IsPart(group) && (string?)group.Attribute("id") != partName)
            .ToList();
        others.Remove();
        root.AddFirst(new XElement(root.Name.Namespace + "defs", others.Where(HasNamedShapes)));
        return root.ToString(SaveOptions.DisableFormatting);
    }

    public override string ToString() => path;

    /// <summary>
    /// Nothing is parsed that the check has not passed, since the check is what bounds its size and depth. The splash's
    /// picture is drawn before the content load has looked at it, so it is asked here as well.
    /// </summary>
    void ThrowIfFaulty()
    {
        if (Fault is var (line, reason))
            throw new InvalidDataException($"{path}:{line}: {reason}");
    }

    /// <summary>
    /// A reader that resolves nothing: no document type, no entity and no outside file, and no more text than a
    /// picture may have.
    /// </summary>
    public static XmlReader ReaderOf(TextReader text) => XmlReader.Create(text, Settings());

    static XmlReaderSettings Settings() =>
        new()
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = LargestFile,
            CloseInput = true,
        };

    XmlReader OpenReader() => XmlReader.Create(Open(), Settings());

    XElement Load()
    {
        using var reader = OpenReader();
        return XElement.Load(reader);
    }

    /// <summary>The file's bytes, read by the rule of every content file; what it refuses is a fault of the picture.</summary>
    Stream Open()
    {
        try
        {
            return new MemoryStream(ContentFiles.Read(art, path, path, LargestFile));
        }
        catch (ContentException refused)
        {
            throw new InvalidDataException($"{path}: {refused.Problems[0].Reason}", refused);
        }
    }

    (int Line, string Reason)? FindFault()
    {
        int line = 1;
        try
        {
            using var reader = OpenReader();
            var place = (IXmlLineInfo)reader;
            var check = new SvgCheck();
            while (reader.Read())
            {
                line = place.LineNumber;
                if (reader is { NodeType: XmlNodeType.Element, Depth: 0 } && reader.LocalName != "svg")
                    return (line, $"The file is not an SVG picture: it starts with <{reader.Name}>.");
                if (reader is { NodeType: XmlNodeType.Element, Depth: 0 })
                    _ = Header;
                if (check.FaultAt(reader, ref line) is { } reason)
                    return (line, reason);
            }

            if (check.Elements == 0)
                return (line, "Root element is missing.");
            return check.FaultAtEnd(ref line) is { } whole ? (line, whole) : null;
        }
        catch (XmlException error) when (error.Message.Contains("DTD", StringComparison.Ordinal))
        {
            return (
                Math.Max(error.LineNumber, 1),
                "A picture may have no DOCTYPE, since its entities and definitions could reach outside the picture."
            );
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
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (line, $"The picture cannot be read: {error.Message}");
        }
    }

    static bool IsPart(XElement element) => element.Attribute("data-pivot") != null;

    static bool HasNamedShapes(XElement part) => part.Descendants().Attributes("id").Any();

    SvgHeader ReadHeader()
    {
        try
        {
            using var reader = OpenReader();
            reader.MoveToContent();
            var frame = SvgFrame.Read(reader.GetAttribute("viewBox")) ?? throw NotNumbers("viewBox", 4);
            float[] slice = Numbers(reader.GetAttribute("data-slice") ?? "0 0 0 0", 4, "data-slice");
            return new(frame.Size, new(slice[0], slice[1], slice[2], slice[3]));
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    float[] Numbers(string? text, int count, string attribute) =>
        SvgNumbers.Read(text) is { } numbers && numbers.Length == count ? numbers : throw NotNumbers(attribute, count);

    InvalidDataException NotNumbers(string attribute, int count) =>
        new($"{path}: {attribute} must be {count} numbers.");
}

sealed record SvgHeader(Vector2 Size, SpriteBorder Border);
