namespace Wallwright.Engine;

/// <summary>
/// Finds and reads the files of a part of the content (its configuration, texts, sounds, typefaces or pictures), which
/// a stranger may have written, by one rule for all of them. The part itself may be a link, as a copy of the content may
/// link the shipped folders, but nothing below it may lead out of it. A file that is a link is read only where the link
/// ends inside the part. A link to a folder is never followed: one that leads out of the part is a problem at its place,
/// and one that stays inside it is passed over, since the files it leads to are found where they really lie. A pipe or
/// a device reports no length and is never opened, since opening one can wait for ever and reading one may never end;
/// every file is held to a size far above any that the game ships.
/// </summary>
static class ContentFiles
{
    /// <summary>The largest configuration, text or recipe file; the shipped ones are some 10 KB at most.</summary>
    public const long LargestText = 4L << 20;

    /// <summary>The largest typeface; the shipped weights are some 300 KB each.</summary>
    public const long LargestTypeface = 32L << 20;

    /// <summary>Eight times the largest shipped picture, and parsed in well under a second.</summary>
    public const long LargestPicture = 512 << 10;

    /// <summary>Links that lead to links are followed this far, which no content needs.</summary>
    const int MostLinks = 8;

    /// <summary>
    /// A part of the content, for the files that one load lists and reads of it. Where the part really lies is found
    /// once, when the first of them needs it, rather than again for every file; a failure to find it is not kept, so
    /// that the next file tries again, as it would have on its own.
    /// </summary>
    public sealed class Part(string folder)
    {
        readonly Lock finding = new();
        string? real;

        public string Folder => folder;

        /// <exception cref="RealPath.TooManyLinksException">The part is a link that leads round in a loop, or too far.</exception>
        public string Real
        {
            get
            {
                // The pictures are read on several threads at once, which find it once between them.
                lock (finding)
                    return real ??= RealPath.Of(folder, MostLinks);
            }
        }

        public override string ToString() => folder;
    }

    /// <summary>
    /// The files with that ending in the part folder and below it, as paths from the part, in ordinal order. A link to a
    /// folder that leads out of the part, and a folder that cannot be read, are problems at their places, named from the
    /// content folder by <paramref name="shownAs"/>.
    /// </summary>
    public static List<string> In(Part part, string ending, string shownAs, ContentProblems problems)
    {
        var found = new List<string>();
        if (Directory.Exists(part.Folder))
            Walk(new Listing(part, ending, shownAs, problems, found), new DirectoryInfo(part.Folder), "");
        found.Sort(StringComparer.Ordinal);
        return found;
    }

    static void Walk(Listing listing, DirectoryInfo folder, string prefix)
    {
        List<FileSystemInfo> entries;
        try
        {
            entries = [.. folder.EnumerateFileSystemInfos()];
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            string name = prefix.TrimEnd('/');
            listing.Refuse(name, Unreadable(listing.PathOf(name), error));
            return;
        }

        foreach (var entry in entries)
        {
            string name = prefix + entry.Name;
            try
            {
                Visit(listing, entry, name);
            }
            catch (Exception error) when (PlainFiles.IsFailure(error))
            {
                listing.Refuse(name, Unreadable(listing.PathOf(name), error));
            }
        }
    }

    static void Visit(Listing listing, FileSystemInfo entry, string name)
    {
        bool isFolder = entry is DirectoryInfo;
        if (!isFolder && !entry.Name.EndsWith(listing.Ending, StringComparison.Ordinal))
            return;

        string path = listing.PathOf(name);
        if (TooLong(path) is { } tooLong)
            listing.Refuse(name, tooLong);
        else if (!isFolder)
            listing.Found.Add(name);
        else if (entry.LinkTarget == null)
            Walk(listing, (DirectoryInfo)entry, name + "/");
        else if (Leads(listing.Part, path) != Where.Inside)
            listing.Refuse(
                name,
                "This is a link to a folder outside its own folder of the content, and is not followed."
            );
    }

    /// <summary>The text of a file of the part, given as a path from it; a fault is a content error at the file.</summary>
    public static string ReadText(string part, string path, string shownAs) => ReadText(new Part(part), path, shownAs);

    /// <inheritdoc cref="ReadText(string, string, string)"/>
    public static string ReadText(Part part, string path, string shownAs)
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
    /// leads to no file or round in a loop, a file past the size and one that cannot be read are content errors at the
    /// file; a pipe or a device reads as empty.
    /// </summary>
    public static byte[] Read(string part, string path, string shownAs, long largest) =>
        Read(new Part(part), path, shownAs, largest);

    /// <inheritdoc cref="Read(string, string, string, long)"/>
    public static byte[] Read(Part part, string path, string shownAs, long largest)
    {
        string file = Path.GetFullPath(path, part.Folder);
        string? problem;
        byte[] bytes;
        try
        {
            problem = TryRead(part, file, largest, out bytes);
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            (problem, bytes) = (Unreadable(file, error), []);
        }

        return problem == null ? bytes : throw new ContentException([new(new(shownAs, 0), problem)]);
    }

    /// <summary>Null with the bytes, or else why the file is not read.</summary>
    static string? TryRead(Part part, string file, long largest, out byte[] bytes)
    {
        bytes = [];
        if (TooLong(file) is { } tooLong)
            return tooLong;

        switch (Leads(part, file, out string real))
        {
            case Where.Outside:
                return "This leads out of its own folder of the content, and is not read.";
            case Where.Nowhere:
                return $"This is a link that cannot be read: it leads round in a loop, or through more than {MostLinks} links.";
        }

        if (TooLong(real) is { } realTooLong)
            return realTooLong;

        if (!File.Exists(real))
            return new FileInfo(file).LinkTarget != null ? "This is a link that leads to no file." : null;

        long length = new FileInfo(real).Length;
        if (length > largest)
            return $"At {length:N0} bytes it is larger than the {largest:N0} bytes that a content file may be.";
        if (length == 0)
            return null;

        if (PlainFiles.ReadAtMost(real, largest) is not { } read)
            return "It grew past the size that a content file may be while it was read.";

        bytes = read;
        return null;
    }

    enum Where
    {
        Inside,
        Outside,
        Nowhere,
    }

    static Where Leads(Part part, string path) => Leads(part, path, out _);

    /// <summary>Whether the path, with every link on the way followed to where it really leads, lies inside the part.</summary>
    static Where Leads(Part part, string path, out string real)
    {
        try
        {
            real = RealPath.Of(path, MostLinks);
            return RealPath.IsWithin(real, part.Real) ? Where.Inside : Where.Outside;
        }
        catch (RealPath.TooManyLinksException)
        {
            real = path;
            return Where.Nowhere;
        }
    }

    static string Unreadable(string path, Exception error) => TooLong(path) ?? $"It cannot be read: {error.Message}";

    /// <summary>
    /// Why a path is never opened, if it is longer than the system takes; the system itself would only say that a part
    /// of it cannot be found, or that the file is not there.
    /// </summary>
    static string? TooLong(string path) =>
        !OperatingSystem.IsWindows() && path.Length >= LongestPath
            ? $"It cannot be read: its path is {path.Length:N0} characters long, more than the {LongestPath - 1:N0} that the system opens."
            : null;

    /// <summary>The length at which the system refuses a path, counting the end mark that it adds.</summary>
    static int LongestPath => OperatingSystem.IsMacOS() ? 1024 : 4096;

    sealed record Listing(Part Part, string Ending, string ShownAs, ContentProblems Problems, List<string> Found)
    {
        /// <summary>The whole path of an entry, as the system is given it; the entry itself names none once it is too long.</summary>
        public string PathOf(string name) => Path.GetFullPath(Path.Join(Part.Folder, name));

        public void Refuse(string name, string reason) =>
            Problems.Add(new(name.Length == 0 ? ShownAs : $"{ShownAs}/{name}", 0), reason);
    }
}
