/*
 * Gives every scene the same way into the save document. The first component to wake becomes the
 * run's instance and outlives its scene, and later ones destroy themselves.
 */
namespace Vuvedi.Data;

/// <summary>Keeps the campaign, account and talent records of the save document at hand across scenes.</summary>
public sealed class DataManager : Component
{
    public PlayerDataVariable data = null!;

    static readonly RunLocal<DataManager?> instance = new();

    public static DataManager? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    /// <summary>
    /// Read from the document on each access; a missing record is created inside it, so the next
    /// save includes it.
    /// </summary>
    public DataSaveMap map => data.Value.dataMap ??= new();
    public DataCurrency currency => data.Value.dataCurrency ??= new();
    public DataTalentTree talentTree => data.Value.dataTalent ??= new();

    public void SaveData() => data.Raise();

    public bool IsHasLastSaved() => data.Value.IsHasLastSaved();

    protected override void OnWake()
    {
        if (Instance.Exists())
        {
            DestroyComponent();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }
}
