namespace Wallwright.Board;

/// <summary>Chooses the one graph that the monster on this object walks on.</summary>
public sealed class CustomEnemyGridGraph : Component
{
    public int graphIndex = 1;

    protected override void OnStart()
    {
        if (graphIndex < 0 || graphIndex >= (PathSystem.Active?.Graphs.Count ?? 0))
            Log.Error("Graph index không hợp lệ!");
        else
            Get<CustomPathAgent>()?.graphMask = GraphMask.Of(graphIndex);
    }
}
