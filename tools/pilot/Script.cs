/*
 * Turns lines of text into calls on one pilot, and writes what the tree and texts commands report
 * to the output. Run splits each line into words, and Execute picks the command by its first word
 * and the shape of the rest, with small parsers that make places, numbers, time spans and keys of
 * them. A word that does not parse throws a PilotException, which ends the script at that line.
 * The pilot's state carries over from line to line, so a press holds until a later release.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wallwright.Piloting;

/// <summary>
/// Drives a pilot by text, one command a line. A place is a target or <c>X Y</c>; a target with spaces goes in double
/// quotes; a line that starts with # is a comment.
/// </summary>
public sealed partial class Script(Pilot pilot, TextWriter output)
{
    /// <summary>
    /// Shown when no command matches. Nothing ties it to the switch in Execute, so a new command
    /// has to be added in both.
    /// </summary>
    const string Commands =
        "tap PLACE, drag PLACE PLACE, press PLACE, move PLACE, release, scroll PLACE NOTCHES, key NAME, type TEXT, wait SECONDS, wait-for TARGET, "
        + "skip-time HOURS, time-zone +HH[:MM], shot FILE.png, tree, texts, restart";

    public void Run(TextReader lines)
    {
        // Blank lines and comments are counted too, so the number in an error is the line's place
        // in the input, from 1.
        for (int number = 1; lines.ReadLine()?.Trim() is { } line; number++)
        {
            if (line == "" || line.StartsWith('#'))
                continue;

            try
            {
                Execute([.. Word().Matches(line).Select(word => word.Value)]);
            }
            catch (PilotException error)
            {
                // Only a pilot's own exception gets the line number; others pass through
                // unchanged.
                throw new PilotException($"Line {number}, {line}: {error.Message}", error);
            }
        }
    }

    /// <summary>
    /// The quoted form is tried first, so tap "Play now" gives two words, the second still in its
    /// quotes. Text takes them off later.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();

    static string Text(string word) => word.Trim('"');

    /// <summary>
    /// Parsing accepts NaN, and turns 1e99 into infinity, hence the second check. In a place, such
    /// words then count as targets.
    /// </summary>
    static bool IsNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number);

    static float Number(string word) =>
        IsNumber(word)
            ? float.Parse(word, CultureInfo.InvariantCulture)
            : throw new PilotException($"'{word}' is not a number.");

    /// <summary>A span of hours, forwards or back, of no more than a span can hold.</summary>
    static TimeSpan Hours(string word) =>
        Math.Abs((double)Number(word)) < TimeSpan.MaxValue.TotalHours
            ? TimeSpan.FromHours(Number(word))
            : throw new PilotException($"{word} hours is more than any calendar holds.");

    /// <summary>"+14", "-12:00" or "5:30": hours and perhaps minutes from UTC.</summary>
    static TimeSpan Offset(string word)
    {
        var match = OffsetPattern().Match(word);
        if (!match.Success)
            throw new PilotException($"'{word}' is no offset from UTC, such as +14 or -12:00.");

        // Without minutes the third group has not matched, and parsing its empty text would throw.
        var offset = new TimeSpan(
            int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture),
            match.Groups[3].Success ? int.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture) : 0,
            0
        );
        // The sign applies to hours and minutes together: -5:30 is five and a half hours behind
        // UTC.
        return match.Groups[1].Value == "-" ? -offset : offset;
    }

    [GeneratedRegex(@"^([+-]?)(\d{1,2})(?::(\d{2}))?$")]
    private static partial Regex OffsetPattern();

    /// <summary>
    /// A bare digit would be parsed as the enum's numeric value, so 1 is looked up as Digit1. The
    /// first character exists, as Word matches no empty word.
    /// </summary>
    static Key KeyNamed(string name) =>
        Enum.TryParse(char.IsDigit(name[0]) ? $"Digit{name}" : name, ignoreCase: true, out Key key)
            ? key
            : throw new PilotException($"The keys are {string.Join(", ", Enum.GetNames<Key>())}.");

    /// <summary>
    /// The number of words and places must fit exactly: tap A B makes two places, matches no case
    /// and ends in the list of commands.
    /// </summary>
    void Execute(string[] words)
    {
        switch (words)
        {
            case ["tap", .. var rest] when Places(rest) is [var place]:
                pilot.Tap(place);
                break;
            case ["drag", .. var rest] when Places(rest) is [var from, var to]:
                pilot.Drag(from, to);
                break;
            case ["press", .. var rest] when Places(rest) is [var place]:
                pilot.Press(place);
                break;
            case ["move", .. var rest] when Places(rest) is [var place]:
                pilot.MoveTo(place);
                break;
            case ["release"]:
                pilot.Release();
                break;
            // The last word is split off before the places are read: in scroll 270 480 -3 the
            // point is 270 480 and the notches are -3.
            case ["scroll", .. var rest, var notches] when Places(rest) is [var place]:
                pilot.Scroll(place, Number(notches));
                break;
            case ["key", var name]:
                pilot.Key(KeyNamed(name));
                break;
            case ["type", var text]:
                pilot.Type(Text(text));
                break;
            case ["wait", var seconds]:
                pilot.Wait(Number(seconds));
                break;
            case ["wait-for", var target]:
                pilot.WaitFor(Text(target));
                break;
            case ["skip-time", var hours]:
                pilot.SkipTime(Hours(hours));
                break;
            case ["time-zone", var offset]:
                pilot.SetTimeZone(Offset(offset));
                break;
            case ["shot", var file]:
                pilot.Shot(Text(file));
                break;
            case ["tree"]:
                output.Write(pilot.Tree());
                break;
            case ["texts"]:
                pilot.VisibleTexts().ForEach(output.WriteLine);
                break;
            case ["restart"]:
                pilot.Restart();
                break;
            default:
                throw new PilotException($"The commands are: {Commands}.");
        }
    }

    /// <summary>
    /// Reads from the left, and two numbers in a row make one point: 100 200 Shop is a point and a
    /// target. A number without a second one after it is a target, and so is one in quotes, since
    /// the quotes keep it from parsing.
    /// </summary>
    static List<Place> Places(string[] words) =>
        words switch
        {
            [] => [],
            [var x, var y, .. var rest] when IsNumber(x) && IsNumber(y) =>
            [
                new Vector2(Number(x), Number(y)),
                .. Places(rest),
            ],
            [var target, .. var rest] => [Text(target), .. Places(rest)],
        };
}
