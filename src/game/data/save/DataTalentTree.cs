/*
 * Holds saved talent ids; the last normal one starts at -1, below the list's range.
 */
namespace Wallwright.Data;

/// <summary>The talents learned.</summary>
public sealed class DataTalentTree
{
    [Within(0, 1_000_000)]
    public int idTalentUnlocked;

    [Within(-1, 1_000_000)]
    public int lastIDLearnedNormal = -1;

    [Within(0, 1_000_000)]
    public List<int> listIDTalentLearned = [];
}
