/*
 * Shrinks each cell to nothing, then scales it up after a delay that grows with its index.
 */
namespace Wallwright.Shell;

/// <summary>Pops a grid's cells in one after another, each time it is enabled.</summary>
public sealed class GridPopInAnimator : Component
{
    public GridLayout gridGroup = null!;
    public float durationPerItem = 0.5f;
    public float delayBetweenItems = 0.1f;

    protected override void OnEnabled()
    {
        var items = gridGroup.Object.GetAllInChildren<UiRect>();
        // The grid's own rectangle must not be animated as a cell.
        items.Remove(gridGroup.Rect);
        for (int i = 0; i < items.Count; i++)
        {
            var cell = items[i].Object;
            // Stops a pop still running from an earlier enabling, which would fight the new one
            // over the scale.
            Tween.KillAll(cell);
            cell.LocalScale = Vector2.Zero;
            cell.ScaleTo(1, durationPerItem).Eased(Ease.OutBack).Delayed(delayBetweenItems * i);
        }
    }
}
