/*
 * Gives tests a loopback server to fetch from. A test puts replies in Served, builds addresses
 * from Server, runs the code under test, and then checks Requested for what was asked and
 * ReadLocal and CachedFiles for what reached the disk.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Wallwright.Tests;

/// <summary>A content server on loopback, and a local folder to keep in step with it.</summary>
public abstract class ContentServerTest : GameTest
{
    protected ContentServerTest()
    {
        // The slice drops the leading slash, so a request for "/file" looks up "file". The lookup
        // runs at each request, so a reply put in Served later still counts; a name without one
        // gets a 404.
        Server = new(request => Served.GetValueOrDefault(request.Path[1..]) ?? new(404));
        SceneObject.Create("Dispatcher").Add<AsyncDispatcher>();
    }

    protected LoopbackServer Server { get; }
    protected ConcurrentDictionary<string, LoopbackReply> Served { get; } = new();
    protected string LocalFolder => Path.Combine(DataFolder, "remote");
    protected string[] Requested => [.. Server.Requests.Select(request => request.Path[1..])];
    protected static string[] CachedFiles => Directory.Exists(Folders.Cache) ? Directory.GetFiles(Folders.Cache) : [];

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    protected string LocalPath(string name) => Path.Combine(LocalFolder, name);

    protected string? ReadLocal(string name) => File.Exists(LocalPath(name)) ? File.ReadAllText(LocalPath(name)) : null;

    protected void WriteLocal(string name, string text) => PlainFiles.WriteText(LocalPath(name), text);
}
