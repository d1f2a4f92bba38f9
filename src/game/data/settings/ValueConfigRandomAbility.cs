/*
 * Looks a value up by its index, and answers an index outside the list with an error log and 0
 * instead of an exception.
 */
namespace Wallwright.Data;

/// <summary>The values that a random ability can take.</summary>
public sealed class ValueConfigRandomAbility : ConfigAsset
{
    [Within(-1_000_000_000, 1_000_000_000)]
    public List<float> Values = [];

    public float GetValueConfig(int index)
    {
        if (index >= 0 && index < Values.Count)
            return Values[index];

        Log.Error("chua co phan tu nao hoac ngoai pham vi");
        return 0;
    }
}
