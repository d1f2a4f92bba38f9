namespace Wallwright.Data;

/// <summary>The talents learned.</summary>
public sealed class DataTalentTree
{
    public int idTalentUnlocked;
    public int lastIDLearnedNormal = -1;
    public List<int> listIDTalentLearned = [];
}
