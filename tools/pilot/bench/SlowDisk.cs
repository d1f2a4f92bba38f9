namespace Wallwright.Piloting;

/// <summary>A disk on which every flush of a save takes a while, as on a slow card or a busy network drive.</summary>
sealed class SlowDisk(TimeSpan flush) : Disk
{
    int writes;

    /// <summary>How many saves it has written.</summary>
    public int Writes => Volatile.Read(ref writes);

    public override void Write(string path, byte[] bytes)
    {
        base.Write(path, bytes);
        Thread.Sleep(flush);
        Interlocked.Increment(ref writes);
    }
}
