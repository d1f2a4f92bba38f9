/*
 * Checks that the device id lives in the data folder by starting the engine there again with its
 * files left alone, deleted or damaged.
 */
namespace Wallwright.Tests;

public sealed class DeviceTests : EngineTest
{
    [Fact]
    public void The_id_is_made_once_for_a_data_folder()
    {
        string first = Device.Id;
        StartEngine();
        Assert.Equal(first, Device.Id);

        Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
        StartEngine();
        Assert.NotEqual(first, Device.Id);
    }

    [Fact]
    public void A_damaged_id_comes_back_from_its_backup()
    {
        string first = Device.Id;
        // This is valid JSON, so the value itself has to be refused.
        File.WriteAllText(Path.Combine(DataFolder, "device-id.json"), "\"not an id\"");
        StartEngine();

        Assert.Equal(first, Device.Id);
    }
}
