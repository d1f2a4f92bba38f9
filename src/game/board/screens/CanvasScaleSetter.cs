namespace Wallwright.Board;

/// <summary>Fits its canvas by width alone on a very tall screen.</summary>
public sealed class CanvasScaleSetter : Component
{
    const float TallAspect = 1.86f;

    protected override void OnStart()
    {
        if (GameController.Instance.screenAspect > TallAspect)
            Require<CanvasScaler>().Match = 0;
    }
}
