namespace Wallwright.Data;

/// <summary>The values that a random ability can take.</summary>
public sealed class ValueConfigRandomAbility : ConfigAsset
{
    public List<float> Values = [];

    public float GetValueConfig(int index)
    {
        if (index >= 0 && index < Values.Count)
            return Values[index];

        Log.Error("chua co phan tu nao hoac ngoai pham vi");
        return 0;
    }
}
