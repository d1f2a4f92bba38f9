/*
 * Reads the dependency list that lies beside the test assembly and checks which native packages it
 * names.
 */
namespace Wallwright.Tests;

public sealed class NativePartsTests
{
    /// <summary>The drawing and shaping libraries' native parts for each platform, by the platform's name.</summary>
    [Theory]
    [InlineData("Win32", "windows")]
    [InlineData("macOS", "osx")]
    public void A_build_takes_the_native_parts_of_no_platform_but_its_own(string parts, string platform)
    {
        string dependencies = File.ReadAllText(
            Path.ChangeExtension(typeof(NativePartsTests).Assembly.Location, ".deps.json")
        );
        // This is true for at most one row; on Linux it is false for both, so neither package may
        // be listed.
        bool own = OperatingSystem.IsOSPlatform(platform);

        Assert.Equal(own, dependencies.Contains($"SkiaSharp.NativeAssets.{parts}/", StringComparison.Ordinal));
        Assert.Equal(own, dependencies.Contains($"HarfBuzzSharp.NativeAssets.{parts}/", StringComparison.Ordinal));
        // The Linux drawing parts must be listed whatever the platform.
        Assert.Contains("SkiaSharp.NativeAssets.Linux", dependencies, StringComparison.Ordinal);
    }
}
