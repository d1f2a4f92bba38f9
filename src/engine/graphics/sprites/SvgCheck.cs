using System.Xml;

namespace Wallwright.Engine;

/// <summary>
/// Walks a picture node by node for what no picture may do: reach outside itself, run a script, or grow past the
/// limits that keep parsing and drawing it short.
/// </summary>
sealed class SvgCheck
{
    int styleDepth = -1;

    public int Elements { get; private set; }

    /// <summary>Why the node that the reader is on cannot be shown, or null. Moves the line to an attribute at fault.</summary>
    public string? FaultAt(XmlReader reader, ref int line) =>
        reader.NodeType switch
        {
            XmlNodeType.Element => ElementFault(reader, ref line),
            XmlNodeType.EndElement when reader.Depth == styleDepth => EndStyle(),
            XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.SignificantWhitespace when styleDepth >= 0 =>
                SvgReferences.InStyle(reader.Value),
            XmlNodeType.ProcessingInstruction => $"A picture may hold no processing instruction <?{reader.Name}?>.",
            _ => null,
        };

    string? ElementFault(XmlReader reader, ref int line)
    {
        if (++Elements > SvgFile.MostElements)
            return $"The picture has more than the {SvgFile.MostElements:N0} elements that one may have.";
        if (reader.Depth >= SvgFile.DeepestNesting)
            return $"The picture nests elements deeper than the {SvgFile.DeepestNesting} levels that one may.";
        if (reader.LocalName == "script")
            return "A picture may hold no script.";
        if (reader.LocalName == "style" && !reader.IsEmptyElement)
            styleDepth = reader.Depth;

        var place = (IXmlLineInfo)reader;
        for (bool more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
        {
            if (reader.Prefix == "xmlns" || reader.LocalName == "xmlns")
                continue;
            if (SvgReferences.InAttribute(reader.LocalName, reader.Value) is not { } fault)
                continue;

            line = place.LineNumber;
            return fault;
        }

        reader.MoveToElement();
        return null;
    }

    string? EndStyle()
    {
        styleDepth = -1;
        return null;
    }
}
