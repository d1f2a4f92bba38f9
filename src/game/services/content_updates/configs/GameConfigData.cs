namespace Wallwright.Services;

/// <summary>The list of configuration files that <see cref="DLCManager"/> keeps up to date.</summary>
public sealed class GameConfigData
{
    public List<DataConfig?>? dataConfigs = [];
}

/// <summary>One configuration file, with its lower-case digest and its full address.</summary>
public sealed class DataConfig
{
    public string fileName = "";
    public string MD5 = "";
    public string downloadPath = "";
}
