using System.Text;
using System.Xml;

namespace Wallwright.Engine;

/// <summary>
/// Walks a picture node by node for what no picture may do: reach outside itself, run a script, use what the
/// <see cref="SvgVocabulary"/> does not name, give the drawing code a size it cannot draw, or cost more to parse and draw
/// than the limits allow. What references repeat and what style rules match is only known at the end, in
/// <see cref="FaultAtEnd"/>.
/// </summary>
sealed class SvgCheck
{
    readonly SvgCost cost = new();
    readonly FigureParts figure = new();
    readonly StringBuilder sheet = new();
    readonly List<(int At, int Line)> sheetLines = [];
    int styleDepth = -1;
    int styleLine;

    // The largest viewport side so far, which a percentage of any shape after it is at most a share of: the viewport of
    // an element is that of a picture around it, and the root's is always given.
    double viewport;

    // The root's frame, which its nine-slice and the pivots of its parts must lie inside; null when it gives none.
    SvgFrame? rootFrame;
    int depth;

    public int Elements => cost.Elements;

    /// <summary>Why the node that the reader is on cannot be shown, or null. Moves the line to an attribute at fault.</summary>
    public string? FaultAt(XmlReader reader, ref int line) =>
        reader.NodeType switch
        {
            XmlNodeType.Element => ElementFault(reader, ref line),
            XmlNodeType.EndElement => EndFault(reader, ref line),
            XmlNodeType.Text
            or XmlNodeType.CDATA
            or XmlNodeType.Whitespace
            or XmlNodeType.SignificantWhitespace when styleDepth >= 0 => AddToSheet(reader.Value, line),
            XmlNodeType.ProcessingInstruction => $"A picture may hold no processing instruction <?{reader.Name}?>.",
            _ => null,
        };

    /// <summary>Why the whole picture cannot be shown, once it has all been read; null when it can.</summary>
    public string? FaultAtEnd(ref int line) => figure.FaultAtEnd(ref line) ?? cost.FaultAtEnd(ref line);

    string? ElementFault(XmlReader reader, ref int line)
    {
        if (cost.Elements + 1 > SvgFile.MostElements)
            return $"The picture has more than the {SvgFile.MostElements:N0} elements that one may have.";
        if (reader.Depth >= SvgFile.DeepestNesting)
            return $"The picture nests elements deeper than the {SvgFile.DeepestNesting} levels that one may.";
        if (styleDepth >= 0)
            return $"A style may hold only its rules, not <{reader.Name}>.";
        if (reader.LocalName == "script")
            return "A picture may hold no script.";

        cost.Open(reader.Depth, line);
        depth = reader.Depth;
        if (depth == 0)
            rootFrame = SvgFrame.Read(reader.GetAttribute("viewBox"));
        if (AttributeFault(reader, ref line) is { } fault)
            return fault;
        if (!SvgVocabulary.IsElement(reader.NamespaceURI, reader.LocalName))
            return $"A picture may not use <{reader.Name}>: it is not among the elements that pictures draw with.";
        if (depth == 1 && PartFault(reader, ref line) is { } part)
            return part;

        if (reader.LocalName == "svg")
            viewport = Math.Max(viewport, SvgOutline.ViewportOf(reader, viewport));
        if (SvgOutline.OfShape(reader, viewport) is var outline and > 0)
            cost.Stroke(outline, line);

        if (reader.LocalName == "style" && !reader.IsEmptyElement)
        {
            (styleDepth, styleLine, sheet.Length) = (reader.Depth, line, 0);
            sheetLines.Clear();
        }

        if (reader.IsEmptyElement)
            cost.Close(reader.Depth);
        return null;
    }

    /// <summary>Looks at every attribute: what it refers to, whether pictures may use it, and the numbers it gives.</summary>
    string? AttributeFault(XmlReader reader, ref int line)
    {
        var place = (IXmlLineInfo)reader;
        int depth = reader.Depth;
        for (bool more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
        {
            if (reader.Prefix == "xmlns" || reader.LocalName == "xmlns")
                continue;
            if (ValueFault(reader) is { } fault)
            {
                line = place.LineNumber;
                return fault;
            }

            if (DashFault(reader) is { } dashes)
            {
                line = place.LineNumber;
                return dashes;
            }

            if (reader.LocalName is "d" or "points" && reader.NamespaceURI.Length == 0)
                cost.Outline(reader.Value, place.LineNumber);
            if (GivesMask(reader))
                cost.IsMasked(place.LineNumber);
            if (GivesLayer(reader))
                cost.IsLayered(place.LineNumber);
            if (reader.LocalName == "href" || SvgReferences.MayName(reader.Value))
                cost.Refer(SvgReferences.Targets(reader.LocalName, reader.Value), depth, place.LineNumber);
            else if (reader.LocalName == "id" && reader.NamespaceURI.Length == 0)
                cost.Name(reader.Value);
            else if (reader.LocalName == "data-pivot" && depth == 1)
                cost.IsPart();
        }

        reader.MoveToElement();
        return null;
    }

    /// <summary>
    /// Notes an element of the root, which a figure's parts are: why the part cannot be moved, or null. Moves the line to
    /// the part's id.
    /// </summary>
    string? PartFault(XmlReader reader, ref int line)
    {
        if (reader.GetAttribute("data-pivot") == null)
        {
            figure.Beside(reader.LocalName, line);
            return null;
        }

        string? id = reader.MoveToAttribute("id") ? reader.Value : null;
        int at = id == null ? line : ((IXmlLineInfo)reader).LineNumber;
        reader.MoveToElement();
        if (figure.Part(id, at) is not { } fault)
            return null;

        line = at;
        return fault;
    }

    /// <summary>Notes the dash patterns that an attribute or its style gives; why one cannot be drawn, or null.</summary>
    string? DashFault(XmlReader attribute)
    {
        if (attribute.NamespaceURI.Length > 0)
            return null;
        if (attribute.LocalName == "stroke-dasharray")
            return NoteDashes(attribute.Value);
        if (attribute.LocalName != "style")
            return null;

        foreach (var (_, value) in SvgStyle.ValuesOf(attribute.Value, "stroke-dasharray"))
        {
            if (NoteDashes(value) is { } fault)
                return fault;
        }

        return null;
    }

    /// <summary>Whether an attribute, or the style it gives, draws its element through a mask.</summary>
    static bool GivesMask(XmlReader attribute)
    {
        if (attribute.NamespaceURI.Length > 0 || !SvgReferences.MayName(attribute.Value))
            return false;
        return attribute.LocalName == "mask" || attribute.LocalName == "style" && MasksIn(attribute.Value).Any();
    }

    /// <summary>Whether an attribute, or the style it gives, draws its element through a layer by its opacity.</summary>
    static bool GivesLayer(XmlReader attribute)
    {
        if (attribute.NamespaceURI.Length > 0)
            return false;
        if (attribute.LocalName == "opacity")
            return !SvgNumbers.IsWhole(attribute.Value);
        return attribute.LocalName == "style" && SeeThroughIn(attribute.Value).Any();
    }

    /// <summary>The opacities below 1 that declarations give, at their offsets.</summary>
    static IEnumerable<int> SeeThroughIn(string css) =>
        SvgStyle
            .ValuesOf(css, "opacity")
            .Where(opacity => !SvgNumbers.IsWhole(opacity.Value))
            .Select(opacity => opacity.At);

    /// <summary>The masks that declarations give, at their offsets: those that name a part, as <c>none</c> does not.</summary>
    static IEnumerable<int> MasksIn(string css) =>
        SvgStyle.ValuesOf(css, "mask").Where(mask => SvgReferences.MayName(mask.Value)).Select(mask => mask.At);

    string? NoteDashes(string value)
    {
        var (period, fault) = SvgOutline.Period(value);
        if (period is { } repeat)
            cost.Dashes(repeat);
        return fault;
    }

    string? ValueFault(XmlReader attribute)
    {
        string localName = attribute.LocalName;
        string value = attribute.Value;
        if (SvgReferences.InAttribute(localName, value) is { } reference)
            return reference;
        if (!SvgVocabulary.IsAttribute(attribute.NamespaceURI, localName))
            return $"A picture may not use the attribute {attribute.Name}: it is not among those that pictures draw with.";
        if (localName == "style" && SvgStyle.InDeclarations(value) is var (_, reason))
            return reason;
        if (SvgNumbers.InAttribute(localName, value) is { } size)
            return size;
        return depth switch
        {
            0 => SvgNumbers.InRoot(localName, value, rootFrame),
            1 when localName == "data-pivot" => SvgNumbers.InPivot(value, rootFrame),
            _ => null,
        };
    }

    string? EndFault(XmlReader reader, ref int line)
    {
        cost.Close(reader.Depth);
        if (reader.Depth != styleDepth)
            return null;

        styleDepth = -1;
        string css = sheet.ToString();
        var fault = SvgReferences.InStyle(css) is { } reference ? (0, reference) : cost.AddSheet(css, LineAt);
        fault ??= SheetDashFault(css);
        if (fault is var (at, reason))
        {
            line = LineAt(at);
            return reason;
        }

        if (MasksIn(css).FirstOrDefault(-1) is var mask and >= 0)
            cost.MaskedByRule(LineAt(mask));
        if (SeeThroughIn(css).FirstOrDefault(-1) is var opacity and >= 0)
            cost.LayeredByRule(LineAt(opacity));
        return null;
    }

    (int At, string Reason)? SheetDashFault(string css)
    {
        foreach (var (at, value) in SvgStyle.ValuesOf(css, "stroke-dasharray"))
        {
            if (NoteDashes(value) is { } fault)
                return (at, fault);
        }

        return null;
    }

    string? AddToSheet(string text, int line)
    {
        sheetLines.Add((sheet.Length, line));
        sheet.Append(text);
        return null;
    }

    /// <summary>The line of the file that a place in the joined text of a style lies on.</summary>
    int LineAt(int at)
    {
        (int start, int line) = (0, styleLine);
        foreach (var piece in sheetLines)
        {
            if (piece.At <= at)
                (start, line) = piece;
        }

        for (int i = start; i < at && i < sheet.Length; i++)
            line += sheet[i] == '\n' ? 1 : 0;
        return line;
    }
}
