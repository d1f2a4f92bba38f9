namespace Wallwright.Engine;

/// <summary>
/// Works out, as the check reads a picture, what parsing and drawing it will cost, which its size does not tell: a
/// reference draws its target again each time (and every reference inside that, in turn), a figure is drawn once whole
/// and once for each part, and a style selector is tried against every element and up its ancestors.
/// </summary>
/// <remarks>
/// A reference may name a part that comes later in the file, so the counting is done at the end, from what was noted on
/// the way: for each named element the elements that it holds and the references among them, which lie next to each
/// other in the order of the file.
/// </remarks>
sealed class SvgCost
{
    /// <summary>What the selectors of a picture may cost, in tries of a part of a selector against an element.</summary>
    /// <remarks>
    /// The drawing library takes half a second for a million of a long selector over deep groups, and less for many
    /// rules over many elements; the shipped art has no style rules.
    /// </remarks>
    public const long MostStyleTries = 1_000_000;

    /// <summary>What the dashed outlines of a picture may come to, in dashes of the shortest pattern that it gives.</summary>
    /// <remarks>
    /// The drawing library takes some 0.15 s for this many dashes, and about a second for five times as many; the
    /// shipped art draws some 110, on the circles of the range that it shows.
    /// </remarks>
    public const double MostDashes = 20_000;

    /// <summary>How many elements a picture may draw through a mask, counting each time that one is drawn again.</summary>
    /// <remarks>
    /// The drawing library draws each masked element through a layer of its own, some 10 ms apiece at 512 pixels, so
    /// this many take about a quarter of a second; a masked group is one layer for all that it holds. The shipped art
    /// uses no masks.
    /// </remarks>
    public const long MostMasked = 20;

    /// <summary>How many elements a picture may draw through a layer of their own, counting each time that one is drawn again.</summary>
    /// <remarks>
    /// The drawing library draws an element or a group whose opacity is below 1, or that has a mask, through a layer as
    /// large as the element: a layer over the whole picture takes some 0.2 ms at 512 pixels and 0.75 ms at 1,024, so
    /// this many take up to a tenth of a second at the one and some 0.4 s at the other. A clip path, and an opacity of
    /// the fill, the stroke or a gradient's stop, draw through none. The shipped art draws 189 at most, the splash.
    /// </remarks>
    public const long MostLayered = 500;

    [SharedAcrossRuns("Worked out once from the deepest nesting, and only read.")]
    static readonly long[,] ways = WaysTable();

    readonly Dictionary<string, List<Named>> named = new(StringComparer.Ordinal);
    readonly List<Reference> references = [];
    readonly List<(int Line, int Steps)> selectors = [];
    readonly Stack<OpenElement> open = new();
    readonly int[] deepestBelow = new int[SvgFile.DeepestNesting + 1];
    readonly long[] atDepth = new long[SvgFile.DeepestNesting + 1];
    int parts;
    int lastPartLine = 1;
    int openedAt;
    int openedLine;
    int openedReferences;
    long openedNumbers;
    int numbersPassedLine = 1;
    int deepest;
    double openedLength;
    double shortestPeriod = double.PositiveInfinity;
    readonly Tally masked = new(MostMasked);
    readonly Tally layered = new(MostLayered);
    readonly List<(double LengthAfter, int Line)> strokes = [];

    public int Elements { get; private set; }

    /// <summary>The numbers that the paths, polylines and polygons give, each a point or a part of one to draw.</summary>
    public long PathNumbers { get; private set; }

    /// <summary>How long, at most, the outlines of the shapes are, each in its own units.</summary>
    public double OutlineLength { get; private set; }

    /// <summary>Notes an element that starts, before what its attributes name.</summary>
    public void Open(int depth, int line)
    {
        Elements++;
        atDepth[depth]++;
        deepestBelow[depth] = depth;
        deepest = Math.Max(deepest, depth);
        (openedAt, openedLine, openedReferences, openedNumbers) = (depth, line, references.Count, PathNumbers);
        openedLength = OutlineLength;
        masked.Open();
        layered.Open();
    }

    /// <summary>Names the element that has just started by its id.</summary>
    public void Name(string id) =>
        open.Push(
            new(
                id,
                openedAt,
                Elements - 1,
                openedReferences,
                openedNumbers,
                openedLength,
                masked.BeforeOpened,
                layered.BeforeOpened
            )
        );

    /// <summary>
    /// Says that the element that has just started is drawn through a mask, by its attribute or its style; an element
    /// that gives one both ways is still drawn through one. A mask is drawn through a layer as well.
    /// </summary>
    public void IsMasked(int line)
    {
        masked.Mark(line);
        layered.Mark(line);
    }

    /// <summary>Notes a style rule, on that line, that gives a mask: it may match every element.</summary>
    public void MaskedByRule(int line)
    {
        masked.MarkByRule(line);
        layered.MarkByRule(line);
    }

    /// <summary>
    /// Says that the element that has just started is drawn through a layer of its own, by its opacity; an element that
    /// gives one several ways, or a mask as well, still takes one.
    /// </summary>
    public void IsLayered(int line) => layered.Mark(line);

    /// <summary>Notes a style rule, on that line, that gives an opacity below 1: it may match every element.</summary>
    public void LayeredByRule(int line) => layered.MarkByRule(line);

    /// <summary>Notes how long, at most, the outline of the shape on that line is.</summary>
    public void Stroke(double length, int line)
    {
        OutlineLength += length;
        strokes.Add((OutlineLength, line));
    }

    /// <summary>
    /// Notes a dash pattern of that period. Any outline may inherit any pattern, from a group or a style rule, so the
    /// shortest one counts for all of them: a bound rather than an exact count of the dashes.
    /// </summary>
    public void Dashes(double period) => shortestPeriod = Math.Min(shortestPeriod, period);

    /// <summary>Notes the numbers of a shape's outline, given on that line.</summary>
    public void Outline(string points, int line)
    {
        bool under = PathNumbers <= SvgFile.MostPathNumbers;
        PathNumbers += SvgNumbers.Count(points);
        if (under && PathNumbers > SvgFile.MostPathNumbers)
            numbersPassedLine = line;
    }

    /// <summary>Says that the element that has just started is a part of a figure, drawn alone as well.</summary>
    public void IsPart() => (parts, lastPartLine) = (parts + 1, openedLine);

    /// <summary>Notes the end of the element at that depth.</summary>
    public void Close(int depth)
    {
        if (depth > 0)
            deepestBelow[depth - 1] = Math.Max(deepestBelow[depth - 1], deepestBelow[depth]);
        if (open.TryPeek(out var element) && element.Depth == depth)
        {
            open.Pop();
            if (!named.TryGetValue(element.Id, out var spans))
                named[element.Id] = spans = [];
            int height = deepestBelow[depth] - depth + 1;
            spans.Add(
                new(
                    Elements - element.FirstElement,
                    PathNumbers - element.FirstNumber,
                    OutlineLength - element.FirstLength,
                    masked.Count - element.FirstMasked,
                    layered.Count - element.FirstLayered,
                    height,
                    depth,
                    element.FirstReference,
                    references.Count
                )
            );
        }
    }

    /// <summary>Notes the parts that an element at that depth names, on that line.</summary>
    public void Refer(IEnumerable<string> targets, int depth, int line)
    {
        foreach (string target in targets)
            references.Add(new(target, depth, line, ForEveryElement: false));
    }

    /// <summary>
    /// Checks a style sheet, and notes its selectors and what it names. A rule may match any element, so what it names
    /// counts as drawn for each of them.
    /// </summary>
    public (int At, string Reason)? AddSheet(string css, Func<int, int> lineAt)
    {
        List<SvgStyle.Selector> found = [];
        if (SvgStyle.InSheet(css, found) is { } fault)
            return fault;

        selectors.AddRange(found.Select(selector => (lineAt(selector.At), selector.Steps)));
        foreach (string target in SvgReferences.Targets("style", css))
            references.Add(new(target, Depth: -1, lineAt(0), ForEveryElement: true));
        return null;
    }

    public string? FaultAtEnd(ref int line)
    {
        if (
            (
                references.Count > 0
                || parts > 0
                || PathNumbers > SvgFile.MostPathNumbers
                || IsDashed
                || masked.Count > MostMasked
                || layered.Count > MostLayered
                || layered.RuleLine != null
            ) && new Expansion(this).Fault(ref line) is { } drawn
        )
            return drawn;
        return StyleFault(ref line);
    }

    /// <summary>
    /// Matching a selector of k steps against an element of depth d tries up to the ways of choosing up to k of its d
    /// ancestors, since each step may match any of those above the last.
    /// </summary>
    string? StyleFault(ref int line)
    {
        long tries = 0;
        foreach (var (selectorLine, steps) in selectors)
        {
            for (int depth = 0; depth <= deepest; depth++)
                tries = Saturated(tries + Saturated(atDepth[depth] * Ways(depth + (parts > 0 ? 1 : 0), steps)));
            if (Saturated(tries * (parts + 1)) <= MostStyleTries)
                continue;

            line = selectorLine;
            return $"The picture's style rules would be tried more than the {MostStyleTries:N0} times that one may "
                + "take: there are too many of them, or their selectors have too many steps, for its elements.";
        }

        return null;
    }

    bool IsDashed => double.IsFinite(shortestPeriod);

    /// <summary>How many dashes outlines of that length make, in the shortest pattern.</summary>
    double DashesOver(double length) => IsDashed ? length / shortestPeriod : 0;

    /// <summary>The line of the shape whose outline takes the dashes past the limit, counted once each.</summary>
    int DashesPassedLine()
    {
        foreach (var (lengthAfter, line) in strokes)
        {
            if (DashesOver(lengthAfter) > MostDashes)
                return line;
        }

        return strokes.Count > 0 ? strokes[^1].Line : 1;
    }

    static long Ways(int ancestors, int steps) => ways[ancestors, Math.Min(steps, ancestors)];

    /// <summary>The ways of choosing at most so many of so many ancestors, for every depth that a picture may reach.</summary>
    static long[,] WaysTable()
    {
        int most = SvgFile.DeepestNesting + 1;
        var table = new long[most + 1, most + 1];
        for (int ancestors = 0; ancestors <= most; ancestors++)
        {
            long choices = 1;
            for (int steps = 0; steps <= ancestors; steps++)
            {
                table[ancestors, steps] = Saturated((steps > 0 ? table[ancestors, steps - 1] : 0) + choices);
                choices = Saturated(choices * (ancestors - steps) / (steps + 1));
            }
        }

        return table;
    }

    static long Saturated(long count) => count is < 0 or > int.MaxValue ? int.MaxValue : count;

    /// <summary>Follows the references once the file has been read, each named element's cost found once.</summary>
    sealed class Expansion(SvgCost picture)
    {
        readonly Dictionary<string, Drawn> costs = new(StringComparer.Ordinal);
        readonly HashSet<string> following = new(StringComparer.Ordinal);
        (int Line, string Reason)? fault;

        public string? Fault(ref int line)
        {
            long drawn = picture.Elements;
            long masked = picture.masked.Count;
            long layered = picture.layered.Count;
            long numbers = picture.PathNumbers;
            double length = picture.OutlineLength;
            if (Saturated(drawn * (picture.parts + 1)) > SvgFile.MostElements)
                fault = (picture.lastPartLine, TooMany());
            if (fault == null && picture.PathNumbers > SvgFile.MostPathNumbers)
                fault = (picture.numbersPassedLine, TooManyNumbers());
            if (fault == null && Saturated(numbers * (picture.parts + 1)) > SvgFile.MostPathNumbers)
                fault = (picture.lastPartLine, TooManyNumbers());
            if (fault == null && picture.DashesOver(length) > MostDashes)
                fault = (picture.DashesPassedLine(), TooManyDashes());
            if (fault == null && picture.DashesOver(length * (picture.parts + 1)) > MostDashes)
                fault = (picture.lastPartLine, TooManyDashes());
            if (fault == null && masked > MostMasked)
                fault = (picture.masked.PassedLine, TooManyMasked());
            if (fault == null && Saturated(masked * (picture.parts + 1)) > MostMasked)
                fault = (picture.lastPartLine, TooManyMasked());
            if (fault == null && layered > MostLayered)
                fault = (picture.layered.PassedLine, TooManyLayered());
            if (fault == null && Saturated(layered * (picture.parts + 1)) > MostLayered)
                fault = (picture.lastPartLine, TooManyLayered());

            foreach (var reference in picture.references)
            {
                if (fault != null)
                    break;

                // A rule of a style sheet may set the reference on the deepest element.
                int depth = reference.ForEveryElement ? picture.deepest : reference.Depth;
                var target = CostOf(reference.Target, depth + 1, reference.Line);
                long times = reference.ForEveryElement ? picture.Elements : 1;
                drawn = Saturated(drawn + Saturated(target.Elements * times));
                numbers = Saturated(numbers + Saturated(target.Numbers * times));
                length += target.Length * times;
                masked = Saturated(masked + Saturated(target.Masked * times));
                layered = Saturated(layered + Saturated(target.Layered * times));
                if (fault == null && depth + target.Height >= SvgFile.DeepestNesting)
                    fault = (reference.Line, TooDeep());
                if (fault == null && Saturated(drawn * (picture.parts + 1)) > SvgFile.MostElements)
                    fault = (reference.Line, TooMany());
                if (fault == null && Saturated(numbers * (picture.parts + 1)) > SvgFile.MostPathNumbers)
                    fault = (reference.Line, TooManyNumbers());
                if (fault == null && picture.DashesOver(length * (picture.parts + 1)) > MostDashes)
                    fault = (reference.Line, TooManyDashes());
                if (fault == null && Saturated(masked * (picture.parts + 1)) > MostMasked)
                    fault = (reference.Line, TooManyMasked());
                if (fault == null && Saturated(layered * (picture.parts + 1)) > MostLayered)
                    fault = (reference.Line, TooManyLayered());
            }

            // A rule that gives a mask or a layer may match every element, each time that it is drawn.
            long everyDrawn = Saturated(drawn * (picture.parts + 1));
            if (fault == null && picture.masked.RuleLine is { } maskLine && everyDrawn > MostMasked)
                fault = (maskLine, TooManyMasked());
            if (fault == null && picture.layered.RuleLine is { } layerLine && everyDrawn > MostLayered)
                fault = (layerLine, TooManyLayered());

            if (fault is not var (faultLine, reason))
                return null;

            line = faultLine;
            return reason;
        }

        static string TooMany() =>
            $"The picture draws more than the {SvgFile.MostElements:N0} elements that one may have, counting each "
            + "time that a reference draws a part again and, for a figure, each time that a part is drawn alone.";

        static string TooManyNumbers() =>
            $"The picture's outlines give more than the {SvgFile.MostPathNumbers:N0} numbers that one may draw, counting "
            + "each time that a reference draws an outline again and, for a figure, each time that a part is drawn alone.";

        static string TooManyDashes() =>
            $"The picture's dashed outlines would draw more than the {MostDashes:N0} dashes that one may, by the "
            + "shortest dash pattern that it gives, counting each time that a reference draws an outline again and, "
            + "for a figure, each time that a part is drawn alone.";

        static string TooManyMasked() =>
            $"The picture draws more than the {MostMasked:N0} elements through a mask that one may, counting each "
            + "time that a reference draws a masked element again and, for a figure, each time that a part is drawn "
            + "alone; a masked group is drawn through one mask for all that it holds.";

        static string TooManyLayered() =>
            $"The picture draws more than the {MostLayered:N0} elements through a layer of their own that one may, "
            + "counting each time that a reference draws such an element again and, for a figure, each time that a part "
            + "is drawn alone; an element or a group takes a layer for an opacity below 1 or a mask, and a group one for "
            + "all that it holds.";

        static string TooDeep() =>
            $"Through what it refers to, the picture nests elements deeper than the {SvgFile.DeepestNesting} "
            + "levels that one may.";

        /// <summary>
        /// What drawing the elements of that id once costs, and how many levels they take, when they are drawn from
        /// that depth. The search goes no deeper than a picture may nest, which keeps it short.
        /// </summary>
        Drawn CostOf(string id, int depth, int line)
        {
            if (costs.TryGetValue(id, out var known))
                return known;
            if (!picture.named.TryGetValue(id, out var spans) || fault != null)
                return default;
            if (following.Contains(id))
            {
                fault = (line, $"The picture refers in a circle: what #{id} draws leads back to #{id}.");
                return default;
            }

            if (depth >= SvgFile.DeepestNesting)
            {
                fault = (line, TooDeep());
                return default;
            }

            following.Add(id);
            long elements = 0;
            long numbers = 0;
            double length = 0;
            long masked = 0;
            long layered = 0;
            int height = 0;
            foreach (var span in spans)
            {
                elements = Saturated(elements + span.Elements);
                numbers = Saturated(numbers + span.Numbers);
                length += span.Length;
                masked = Saturated(masked + span.Masked);
                layered = Saturated(layered + span.Layered);
                height = Math.Max(height, span.Height);
                for (int i = span.FirstReference; i < span.EndReference; i++)
                {
                    var inner = picture.references[i];
                    if (inner.ForEveryElement)
                        continue;

                    int below = inner.Depth - span.Depth + 1;
                    var innerCost = CostOf(inner.Target, depth + below, inner.Line);
                    elements = Saturated(elements + innerCost.Elements);
                    numbers = Saturated(numbers + innerCost.Numbers);
                    length += innerCost.Length;
                    masked = Saturated(masked + innerCost.Masked);
                    layered = Saturated(layered + innerCost.Layered);
                    height = Math.Max(height, below + innerCost.Height);
                }
            }

            following.Remove(id);
            costs[id] = new(elements, numbers, length, masked, layered, height);
            return costs[id];
        }
    }

    /// <summary>What drawing the elements of an id once comes to.</summary>
    readonly record struct Drawn(long Elements, long Numbers, double Length, long Masked, long Layered, int Height);

    readonly record struct OpenElement(
        string Id,
        int Depth,
        int FirstElement,
        int FirstReference,
        long FirstNumber,
        double FirstLength,
        long FirstMasked,
        long FirstLayered
    );

    /// <summary>
    /// An element of some id: it holds so many elements, giving so many numbers of outlines of at most so much length,
    /// so many of them drawn through a mask and so many through a layer, over so many levels, and those references.
    /// </summary>
    readonly record struct Named(
        int Elements,
        long Numbers,
        double Length,
        long Masked,
        long Layered,
        int Height,
        int Depth,
        int FirstReference,
        int EndReference
    );

    readonly record struct Reference(string Target, int Depth, int Line, bool ForEveryElement);

    /// <summary>
    /// The elements that are drawn in one costly way, such as through a mask, each counted once however many ways it
    /// takes; the line of the one that takes the count past its limit; and the first style rule that gives it.
    /// </summary>
    sealed class Tally(long most)
    {
        bool opened;

        public long Count { get; private set; }

        /// <summary>The count before the element that has just started.</summary>
        public long BeforeOpened { get; private set; }

        public int PassedLine { get; private set; } = 1;
        public int? RuleLine { get; private set; }

        public void Open() => (opened, BeforeOpened) = (false, Count);

        public void Mark(int line)
        {
            if (opened)
                return;
            (opened, Count) = (true, Count + 1);
            if (Count == most + 1)
                PassedLine = line;
        }

        public void MarkByRule(int line) => RuleLine ??= line;
    }
}
