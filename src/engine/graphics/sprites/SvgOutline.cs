using System.Globalization;
using System.Xml;

namespace Wallwright.Engine;

/// <summary>
/// Bounds how long a shape's outline is, in its own units, and reads the period of a dash pattern, so that the check can
/// tell how many dashes a picture draws: about the length of each dashed outline over the period.
/// </summary>
/// <remarks>
/// Every bound is at least the real length, never less: a circle by its circumference, a rect by its perimeter without
/// its rounded corners, a curve by the polygon of its control points (a curve lies inside that polygon and is no longer
/// than it), and an arc by the whole ellipse that it is cut from, with the radii grown as the drawing code grows them
/// when they are too small to reach the arc's end. A sum of the magnitudes of a path's numbers would not do: a far
/// start that each close returns to, a chain of smooth quadratics whose reflected control points walk away, or an arc
/// of one long and one tiny radius all draw far more than their numbers add up to.
/// </remarks>
static class SvgOutline
{
    /// <summary>The most that an outline in one unit of a length, such as an inch or the type's size, can be in pixels.</summary>
    const double LargestUnit = 96;

    /// <summary>The longest side of the viewport that a picture element sets, by its box and by its size.</summary>
    public static double ViewportOf(XmlReader svg, double viewport)
    {
        double side = 0;
        if (SvgFrame.Read(svg.GetAttribute("viewBox")) is { } frame)
            side = Math.Max(Math.Abs(frame.Width), Math.Abs(frame.Height));

        foreach (string name in (string[])["width", "height"])
            side = Math.Max(side, Length(svg.GetAttribute(name) ?? "", viewport) ?? 0);
        return side;
    }

    /// <summary>
    /// At most how long the outline of a shape is, in its own units, which its dashes are measured in too; a transform
    /// scales both alike. A percentage is of the viewport side given, a line is bounded by the magnitudes of its ends,
    /// and a length to draw by counts when it is the longer.
    /// </summary>
    public static double OfShape(XmlReader shape, double viewport)
    {
        double length = shape.LocalName switch
        {
            "circle" => 2 * Math.PI * Size(shape, viewport, "r"),
            "ellipse" => 2 * Math.PI * (Radius(shape, viewport, "rx", "ry") + Radius(shape, viewport, "ry", "rx")),
            "rect" => 2 * (Size(shape, viewport, "width") + Size(shape, viewport, "height")),
            "line" => Size(shape, viewport, "x1")
                + Size(shape, viewport, "y1")
                + Size(shape, viewport, "x2")
                + Size(shape, viewport, "y2"),
            "path" => OfPath(shape.GetAttribute("d") ?? ""),
            "polyline" => OfPoints(shape.GetAttribute("points") ?? "", closed: false),
            "polygon" => OfPoints(shape.GetAttribute("points") ?? "", closed: true),
            _ => 0,
        };

        // Steps that run past the largest number leave a bound that is no number, while what comes before them is
        // still drawn: such an outline has no bound at all.
        if (double.IsNaN(length))
            return double.PositiveInfinity;
        return length > 0 ? Math.Max(length, Size(shape, viewport, "pathLength")) : 0;
    }

    static double Size(XmlReader shape, double viewport, string name) =>
        Length(shape.GetAttribute(name) ?? "", viewport) ?? 0;

    /// <summary>An ellipse's radius, which takes the other one's when it is not given.</summary>
    static double Radius(XmlReader ellipse, double viewport, string name, string other) =>
        Length(ellipse.GetAttribute(name) ?? "", viewport) ?? Length(ellipse.GetAttribute(other) ?? "", viewport) ?? 0;

    /// <summary>What the outline of a path's data comes to at most; the drawing stops at the first thing it cannot read.</summary>
    public static double OfPath(string data) => new PathWalk(data).Length();

    /// <summary>What the outline of a polyline's points comes to, and a polygon's, which closes back to its start.</summary>
    public static double OfPoints(string points, bool closed)
    {
        var reader = new NumberReader(points);
        if (reader.Next() is not { } startX || reader.Next() is not { } startY)
            return 0;

        (double x, double y, double length) = (startX, startY, 0);
        while (reader.Next() is { } nextX && reader.Next() is { } nextY)
        {
            length += Distance(x, y, nextX, nextY);
            (x, y) = (nextX, nextY);
        }

        return closed ? length + Distance(x, y, startX, startY) : length;
    }

    /// <summary>
    /// A shape's length attribute in its own units, or null when it is not a number. A percentage is taken of the largest
    /// viewport side that can hold it, and a unit at the most that any unit can be, so that the bound stays above.
    /// </summary>
    public static double? Length(string value, double viewport)
    {
        var reader = new NumberReader(value);
        if (reader.Next() is not { } number)
            return null;

        string unit = value[reader.At..].Trim();
        return unit switch
        {
            "" or "px" => Math.Abs(number),
            "%" => Math.Abs(number) * viewport / 100,
            _ => Math.Abs(number) * LargestUnit,
        };
    }

    /// <summary>
    /// The length after which a dash pattern repeats, null for none, or why it cannot be drawn. A pattern of an odd count
    /// is drawn twice over before it repeats.
    /// </summary>
    public static (double? Period, string? Fault) Period(string value)
    {
        string pattern = value.Trim();
        if (pattern.EndsWith("!important", StringComparison.OrdinalIgnoreCase))
            pattern = pattern[..^"!important".Length].Trim();
        if (pattern is "none" or "inherit" or "initial" or "unset" or "")
            return (null, null);

        string[] words = pattern.Split([' ', ',', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        double sum = 0;
        foreach (string word in words)
        {
            string number = word.EndsWith("px", StringComparison.Ordinal) ? word[..^2] : word;
            bool read = double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out double dash);
            if (!read || !double.IsFinite(dash) || dash < 0 || (float)dash is float.PositiveInfinity)
                return (null, DashFault(value));
            sum += dash;
        }

        double period = words.Length % 2 == 1 ? 2 * sum : sum;
        return period > 0 && (float)period < float.PositiveInfinity ? (period, null) : (null, DashFault(value));
    }

    static string DashFault(string value) =>
        "stroke-dasharray must be \"none\" or numbers, with px or no unit, none below zero, that add up to a finite "
        + $"length above zero, not \"{value.Trim()}\".";

    static double Distance(double fromX, double fromY, double toX, double toY) =>
        Math.Sqrt(((toX - fromX) * (toX - fromX)) + ((toY - fromY) * (toY - fromY)));

    /// <summary>Reads the numbers of an outline one by one, as <c>M0-1.5.5e2</c> gives four; null at the end or at a fault.</summary>
    struct NumberReader(string text)
    {
        public int At { get; private set; }

        public double? Next()
        {
            SkipSeparators();
            int start = At;
            if (At < text.Length && text[At] is '+' or '-')
                At++;
            int digits = Digits();
            if (At < text.Length && text[At] == '.')
            {
                At++;
                digits += Digits();
            }

            if (digits == 0)
            {
                At = start;
                return null;
            }

            if (At < text.Length && text[At] is 'e' or 'E' && ExponentEnd() is var end and > 0)
                At = end;
            return double.Parse(text.AsSpan(start, At - start), NumberStyles.Float, CultureInfo.InvariantCulture);
        }

        /// <summary>A flag of an arc, a lone 0 or 1 that may touch what follows.</summary>
        public double? Flag()
        {
            SkipSeparators();
            if (At >= text.Length || text[At] is not ('0' or '1'))
                return null;
            return text[At++] - '0';
        }

        /// <summary>The command letter that comes next, if a letter does.</summary>
        public char? Letter()
        {
            SkipSeparators();
            return At < text.Length && char.IsAsciiLetter(text[At]) ? text[At++] : null;
        }

        public bool AtEnd
        {
            get
            {
                SkipSeparators();
                return At >= text.Length;
            }
        }

        int Digits()
        {
            int from = At;
            while (At < text.Length && char.IsAsciiDigit(text[At]))
                At++;
            return At - from;
        }

        readonly int ExponentEnd()
        {
            int at = At + 1;
            if (at < text.Length && text[at] is '+' or '-')
                at++;
            int from = at;
            while (at < text.Length && char.IsAsciiDigit(text[at]))
                at++;
            return at > from ? at : -1;
        }

        void SkipSeparators()
        {
            while (At < text.Length && (char.IsWhiteSpace(text[At]) || text[At] == ','))
                At++;
        }
    }

    /// <summary>Follows a path's commands from point to point, adding up a bound of each segment's length.</summary>
    sealed class PathWalk(string data)
    {
        NumberReader reader = new(data);
        readonly double[] numbers = new double[7];
        double x;
        double y;
        double startX;
        double startY;

        // The control point that a smooth curve reflects, and the kind of curve that left it.
        double controlX;
        double controlY;
        char lastCurve;

        public double Length()
        {
            double length = 0;
            char command = ' ';
            while (!reader.AtEnd)
            {
                if (reader.Letter() is { } letter)
                    command = letter;
                else if (command == ' ')
                    return length;

                if (command is 'z' or 'Z')
                {
                    // A close takes no numbers: any that follow it before a command are a fault.
                    length += Distance(x, y, startX, startY);
                    (x, y, lastCurve, command) = (startX, startY, ' ', ' ');
                    continue;
                }

                if (Arity(command) is not (> 0 and var arity) || !Read(command, arity))
                    return length;
                length += Segment(command);

                // Further pairs after a move are lines.
                command = command switch
                {
                    'M' => 'L',
                    'm' => 'l',
                    _ => command,
                };
            }

            return length;
        }

        static int Arity(char command) =>
            char.ToUpperInvariant(command) switch
            {
                'M' or 'L' or 'T' => 2,
                'H' or 'V' => 1,
                'S' or 'Q' => 4,
                'C' => 6,
                'A' => 7,
                _ => 0,
            };

        bool Read(char command, int arity)
        {
            bool arc = command is 'a' or 'A';
            for (int i = 0; i < arity; i++)
            {
                if ((arc && i is 3 or 4 ? reader.Flag() : reader.Next()) is not { } number)
                    return false;
                numbers[i] = number;
            }

            return true;
        }

        /// <summary>Moves along one segment of the numbers read, and bounds its length.</summary>
        double Segment(char command)
        {
            bool relative = char.IsAsciiLetterLower(command);
            (double fromX, double fromY) = (x, y);
            double length;
            char curve = ' ';
            switch (char.ToUpperInvariant(command))
            {
                case 'M':
                    To(relative, 0);
                    (startX, startY, length) = (x, y, 0);
                    break;
                case 'L':
                    length = To(relative, 0);
                    break;
                case 'H':
                    x = numbers[0] + (relative ? x : 0);
                    length = Math.Abs(x - fromX);
                    break;
                case 'V':
                    y = numbers[0] + (relative ? y : 0);
                    length = Math.Abs(y - fromY);
                    break;
                case 'C':
                    length = Curve(relative, Control(relative, 0), secondAt: 2, endAt: 4);
                    curve = 'C';
                    break;
                case 'S':
                    length = Curve(relative, Reflected('C'), secondAt: 0, endAt: 2);
                    curve = 'C';
                    break;
                case 'Q':
                    length = Curve(relative, Control(relative, 0), secondAt: -1, endAt: 2);
                    curve = 'Q';
                    break;
                case 'T':
                    length = Curve(relative, Reflected('Q'), secondAt: -1, endAt: 0);
                    curve = 'Q';
                    break;
                default:
                    length = Arc(relative);
                    break;
            }

            lastCurve = curve;
            return length;
        }

        (double X, double Y) Control(bool relative, int at) =>
            (numbers[at] + (relative ? x : 0), numbers[at + 1] + (relative ? y : 0));

        /// <summary>The current point mirrored from the last control point, which only a curve of that kind leaves.</summary>
        (double X, double Y) Reflected(char kind) =>
            lastCurve == kind ? ((2 * x) - controlX, (2 * y) - controlY) : (x, y);

        /// <summary>
        /// The polygon from the current point through the first control point, and the second one at that index of the
        /// numbers if there is one (a quadratic has none), to the end point at its index.
        /// </summary>
        double Curve(bool relative, (double X, double Y) first, int secondAt, int endAt)
        {
            (double lastX, double lastY) = first;
            double length = Distance(x, y, lastX, lastY);
            if (secondAt >= 0)
            {
                (double secondX, double secondY) = Control(relative, secondAt);
                length += Distance(lastX, lastY, secondX, secondY);
                (lastX, lastY) = (secondX, secondY);
            }

            (controlX, controlY) = (lastX, lastY);
            return length + To(relative, endAt, lastX, lastY);
        }

        /// <summary>Moves to the point at that index of the numbers; the length is from the point given.</summary>
        double To(bool relative, int at, double fromX, double fromY)
        {
            (x, y) = Control(relative, at);
            return Distance(fromX, fromY, x, y);
        }

        double To(bool relative, int at) => To(relative, at, x, y);

        /// <summary>The whole ellipse that an arc is cut from, its radii grown until it reaches from one end to the other.</summary>
        double Arc(bool relative)
        {
            (double fromX, double fromY) = (x, y);
            double chord = To(relative, 5);
            (double rx, double ry) = (Math.Abs(numbers[0]), Math.Abs(numbers[1]));
            if (rx == 0 || ry == 0)
                return chord;

            double angle = numbers[2] * Math.PI / 180;
            (double halfX, double halfY) = ((fromX - x) / 2, (fromY - y) / 2);
            double alongX = (Math.Cos(angle) * halfX) + (Math.Sin(angle) * halfY);
            double alongY = (-Math.Sin(angle) * halfX) + (Math.Cos(angle) * halfY);
            double reach = (alongX * alongX / (rx * rx)) + (alongY * alongY / (ry * ry));
            double grown = reach > 1 ? Math.Sqrt(reach) : 1;
            return 2 * Math.PI * Math.Max(rx, ry) * grown;
        }
    }
}
