namespace Wallwright.Services;

/// <summary>Tells the shell whether the game can start without downloading content first.</summary>
public static class AssetsChecker
{
    /// <summary>Always false, as all that is mandatory ships with the game; a broken shipped list throws.</summary>
    public static bool CheckNeedDownload()
    {
        string shippedList = Path.Combine(Folders.Content, Constants.FILELIST_FILENAME);
        if (PlainFiles.Exists(shippedList))
            AssetsUpdater.ParseFileList(PlainFiles.ReadText(shippedList));
        return false;
    }
}
