namespace Wallwright.Engine;

/// <summary>Where a path really leads once every link along it has been followed.</summary>
static class RealPath
{
    // As many links as the system itself follows before it calls the chain a loop.
    const int SystemsMostLinks = 40;

    /// <summary>
    /// The absolute path with no link and no "." or ".." in it. Parts that do not exist are kept as given. At most
    /// <paramref name="mostLinks"/> links are followed on the way.
    /// </summary>
    /// <exception cref="TooManyLinksException">The links form a loop, or lead through more links than that.</exception>
    public static string Of(string path, int mostLinks = SystemsMostLinks)
    {
        string absolute = Path.IsPathRooted(path) ? path : Path.Combine(Environment.CurrentDirectory, path);
        string real = Path.GetPathRoot(absolute)!;
        var rest = new Queue<string>(Parts(absolute[real.Length..]));
        int links = 0;
        while (rest.TryDequeue(out string? part))
        {
            if (part == ".")
                continue;
            if (part == "..")
            {
                // What has been resolved holds no link, so its parent is the real one.
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }

            string next = Path.Combine(real, part);
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                real = next;
                continue;
            }

            if (++links > mostLinks)
                throw new TooManyLinksException($"{path} leads through more than {mostLinks} links.");

            // The target is read relative to the folder that holds the link, which is already real.
            if (Path.IsPathRooted(target))
                real = Path.GetPathRoot(target)!;
            rest = new Queue<string>(Parts(Path.IsPathRooted(target) ? target[real.Length..] : target).Concat(rest));
        }

        return real;
    }

    /// <summary>Whether a real path is the folder or lies inside it.</summary>
    public static bool IsWithin(string realPath, string realFolder) =>
        realPath == realFolder
        || realPath.StartsWith(realFolder, StringComparison.Ordinal)
            && (
                realFolder.EndsWith(Path.DirectorySeparatorChar)
                || realPath[realFolder.Length] == Path.DirectorySeparatorChar
            );

    static string[] Parts(string path) =>
        path.Split(
            [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar],
            StringSplitOptions.RemoveEmptyEntries
        );

    /// <summary>A path leads round a loop of links, or through more links than the caller follows.</summary>
    public sealed class TooManyLinksException(string message) : IOException(message);
}
