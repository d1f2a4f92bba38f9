namespace Wallwright.Desktop;

/// <summary>Makes sure, before the game starts, that its saves have somewhere to go.</summary>
public static class DataFolder
{
    /// <summary>Makes the folder and locks it; throws a <see cref="StartException"/> if it is taken or takes no writes.</summary>
    public static FolderLock Claim(string path)
    {
        FolderLock? hold = null;
        try
        {
            hold =
                FolderLock.TryAcquire(path)
                ?? throw new StartException($"Wallwright is already running with the saves in {path}.");

            // An old lock file opens even where no new file could be made.
            string probe = Path.Combine(path, ".probe");
            PlainFiles.WriteText(probe, "probe");
            PlainFiles.Delete(probe);
            return hold;
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            hold?.Dispose();
            throw new StartException(
                $"Wallwright cannot write to {path}, so your progress could not be saved: {error.Message}",
                error
            );
        }
    }
}
