namespace ParroLib;

/// <summary>Moves one bound variable to and from where it is kept.</summary>
public abstract class DataHandler
{
    public abstract void OnDataChanged(LocalDataConfig config);

    public abstract void SaveData(LocalDataConfig config);

    public abstract void LoadData(LocalDataConfig config);

    /// <summary>Tells the place where the value is kept what a real one looks like, before anything is loaded.</summary>
    public virtual void Describe(LocalDataConfig config) { }

    public void Load(LocalDataConfig config)
    {
        LoadData(config);
        foreach (var step in config.processAfterLoad)
            step.OnDataLoad(config.dataVariable);
    }

    public void Save(LocalDataConfig config) => SaveData(config);

    public void OnValueChanged(LocalDataConfig config) => OnDataChanged(config);
}
