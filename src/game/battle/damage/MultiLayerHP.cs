/*
 * Splits a boss's hit points into equal layers, shown with two renderers that take turns in front.
 * SetHp sizes the layers and starts at layer 0; TakeDamage carries currentHP across them through
 * ResetToLayer, and Die moves currentLayer past the end, after which hits are ignored.
 */
namespace Wallwright.Battle;

/// <summary>A boss's health bar: a stack of bars in two alternating colours, of which the front one drains.</summary>
public sealed class MultiLayerHP : Component
{
    const int FrontOrder = 10001;
    const int BackOrder = 1000;

    public int totalLayers = 10;
    public float layerHP = 100;
    public SpriteRenderer evenLayerRenderer = null!;
    public SpriteRenderer oddLayerRenderer = null!;
    public WorldText? layerText;

    Vector2 evenScale;
    Vector2 oddScale;

    public int currentLayer { get; private set; }
    public float currentHP { get; private set; }

    bool IsLastLayer => currentLayer == totalLayers - 1;
    /// <summary>
    /// The last layer takes the odd bar whatever its index, because ResetToLayer hides the even one
    /// there.
    /// </summary>
    bool IsOddInFront => IsLastLayer || currentLayer % 2 == 1;

    public void SetHp(float totalHp)
    {
        layerHP = totalHp / totalLayers;
        ResetToLayer(0, 0);
        Log.Info($"layerHP {layerHP.ToText()}");
    }

    public void TakeDamage(float dmg)
    {
        if (currentLayer >= totalLayers)
            return;

        currentHP -= dmg;
        // A negative hit heals: with layers of 100, 130 on layer 3 becomes layer 2 with an
        // overflow of 70, so 30 is left there.
        while (currentHP > layerHP && currentLayer > 0)
            ResetToLayer(currentLayer - 1, 2 * layerHP - currentHP);
        // One hit can cross several layers: with layers of 100, -130 becomes -30 on the next and
        // 70 on the one after.
        while (currentHP <= 0 && !IsLastLayer)
            ResetToLayer(currentLayer + 1, -currentHP);
        if (currentHP <= 0)
        {
            Die();
            return;
        }

        currentHP = Math.Min(currentHP, layerHP);
        var (front, scale) = IsOddInFront ? (oddLayerRenderer, oddScale) : (evenLayerRenderer, evenScale);
        front.Object.LocalScale = scale with { X = scale.X * currentHP / layerHP };
    }

    public void ResetToLayer(int layerIndex, float overflowDamage)
    {
        currentLayer = layerIndex;
        currentHP = layerHP - overflowDamage;
        layerText?.SetNumber(totalLayers - layerIndex);
        oddLayerRenderer.Enabled = true;
        evenLayerRenderer.Enabled = !IsLastLayer;
        oddLayerRenderer.Object.LocalScale = oddScale;
        evenLayerRenderer.Object.LocalScale = evenScale;
        oddLayerRenderer.SortingOrder = IsOddInFront ? FrontOrder : BackOrder;
        evenLayerRenderer.SortingOrder = IsOddInFront ? BackOrder : FrontOrder;
    }

    public void Die()
    {
        currentLayer = totalLayers;
        evenLayerRenderer.Enabled = oddLayerRenderer.Enabled = false;
        layerText?.Text = "Defeated";
        Log.Info("Boss defeated!");
    }

    protected override void OnWake()
    {
        // Must precede ResetToLayer, which writes these scales back to the bars.
        evenScale = evenLayerRenderer.Object.LocalScale;
        oddScale = oddLayerRenderer.Object.LocalScale;
        ResetToLayer(0, 0);
    }
}
