namespace Wallwright.Battle;

/// <summary>Draws a unit in front of those that stand higher on the screen.</summary>
public sealed class AutoSortingOrder : Component
{
    public Renderer? spriteRenderer;
    public int sortOrderOffset = 10;

    protected override void OnWake() => spriteRenderer ??= Object.GetInChildren<Renderer>();

    protected override void OnFixedStep() => spriteRenderer?.SortingOrder = -(int)(Object.Position.Y * sortOrderOffset);
}
