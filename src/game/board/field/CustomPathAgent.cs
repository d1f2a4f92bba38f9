namespace Wallwright.Board;

/// <summary>A monster's path agent, which searches only the graphs of its mask.</summary>
public sealed class CustomPathAgent : PathAgent
{
    public GraphMask graphMask = GraphMask.All;

    public override void SearchPath()
    {
        if (CanSearch)
            Search(graphMask);
    }
}
