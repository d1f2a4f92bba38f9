namespace Wallwright.Services;

/// <summary>One entry of a file list. A name that ends in a slash is a folder.</summary>
public sealed class FileChecksum(string fileName, string md5Checksum = "", long fileSize = 0, bool isManadatory = false)
{
    public readonly string fileName = fileName;
    public readonly string md5Checksum = md5Checksum;
    public readonly long fileSize = fileSize;
    public readonly bool isManadatory = isManadatory;

    public string DownloadName => fileName;
    public long DownloadSize => fileSize;
    public bool IsFolder => fileName.EndsWith('/');
}
