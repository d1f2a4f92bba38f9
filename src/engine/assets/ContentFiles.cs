namespace Wallwright.Engine;

/// <summary>
/// Finds and reads the files of a part of the content (its configuration, texts, sounds or typefaces), which a stranger
/// may have written. The part itself may be a link, as a copy of the content may link the shipped folders, but nothing
/// below it may lead out of it: a file that is a link is read only where the link ends inside the part, and a link to a
/// folder is not followed at all. A pipe or a device reports no length and is never opened, since opening one can wait
/// for ever and reading one may never end; every file is held to a size far above any that the game ships.
/// </summary>
static class ContentFiles
{
    /// <summary>The largest configuration, text or recipe file; the shipped ones are some 10 KB at most.</summary>
    public const long LargestText = 4L << 20;

    /// <summary>The largest typeface; the shipped weights are some 300 KB each.</summary>
    public const long LargestTypeface = 32L << 20;

    /// <summary>Links that lead to links are followed this far, which no content needs.</summary>
    const int MostLinks = 8;

    /// <summary>
    /// The files with that ending in the part folder and below it, as paths from the part, in ordinal order. A link to a
    /// folder below the part is a problem at its place, named from the content folder by <paramref name="shownAs"/>.
    /// </summary>
    public static List<string> In(string part, string ending, string shownAs, ContentProblems problems)
    {
        var found = new List<string>();
        if (Directory.Exists(part))
            Walk(new DirectoryInfo(part), "", ending, shownAs, problems, found);
        found.Sort(StringComparer.Ordinal);
        return found;
    }

    static void Walk(
        DirectoryInfo folder,
        string prefix,
        string ending,
        string shownAs,
        ContentProblems problems,
        List<string> found
    )
    {
        foreach (var entry in folder.EnumerateFileSystemInfos())
        {
            string name = prefix + entry.Name;
            if (entry is DirectoryInfo inner && inner.LinkTarget == null)
                Walk(inner, name + "/", ending, shownAs, problems, found);
            else if (entry is DirectoryInfo)
                problems.Add(
                    new($"{shownAs}/{name}", 0),
                    "This is a link to a folder, which the content does not follow."
                );
            else if (entry.Name.EndsWith(ending, StringComparison.Ordinal))
                found.Add(name);
        }
    }

    /// <summary>The text of a file of the part, given as a path from it; a fault is a content error at the file.</summary>
    public static string ReadText(string part, string path, string shownAs)
    {
        // As a file read whole: a mark of the encoding at the start is taken off.
        using var reader = new StreamReader(
            new MemoryStream(Read(part, path, shownAs, LargestText)),
            detectEncodingFromByteOrderMarks: true
        );
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The bytes of a file of the part, or none for a file that is missing. Whatever leads out of the part, a link that
    /// leads to no file and a file past the size are content errors at the file; a pipe or a device reads as empty.
    /// </summary>
    public static byte[] Read(string part, string path, string shownAs, long largest)
    {
        var place = new SourcePlace(shownAs, 0);
        string file = Path.GetFullPath(path, part);
        if (!StaysInside(part, file))
            throw new ContentException([new(place, "This leads out of the content folder, and is not read.")]);

        bool isLink = new FileInfo(file).LinkTarget != null;
        string real = isLink ? FinalTarget(file) ?? file : file;
        if (!File.Exists(real))
            return isLink ? throw new ContentException([new(place, "This is a link that leads to no file.")]) : [];

        var info = new FileInfo(real);
        if (info.Length > largest)
            throw new ContentException([
                new(place, $"At {info.Length} bytes it is larger than the {largest} bytes that a content file may be."),
            ]);
        if (info.Length == 0)
            return [];

        return ReadBounded(real, largest, place);
    }

    /// <summary>Whether the path, with every link on the way followed, lies inside the part.</summary>
    static bool StaysInside(string part, string path)
    {
        try
        {
            string realPart = RealPath.Of(part, MostLinks);
            string real = RealPath.Of(path, MostLinks);
            return real != realPart && RealPath.IsWithin(real, realPart);
        }
        catch (IOException)
        {
            // A loop of links, or a chain longer than any content needs, leads nowhere that may be read.
            return false;
        }
    }

    static string? FinalTarget(string link)
    {
        try
        {
            return File.ResolveLinkTarget(link, returnFinalTarget: true)?.FullName;
        }
        catch (IOException)
        {
            // A loop of links, or one that cannot be followed, leads nowhere that may be read.
            return null;
        }
    }

    static byte[] ReadBounded(string file, long largest, SourcePlace place)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using MemoryStream bytes = new();
        byte[] buffer = new byte[81920];
        for (int read; (read = stream.Read(buffer)) > 0; )
        {
            if (bytes.Length + read > largest)
                throw new ContentException([
                    new(place, "It grew past the size that a content file may be while it was read."),
                ]);
            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }
}
