namespace Wallwright.Foundation;

/// <summary>Shows the current stage's background in the sprite beside it, stretched to the main camera's view.</summary>
public sealed class AutoScaleBackground : Component
{
    SpriteRenderer? sr;

    public void FitBackgroundToScreen()
    {
        if (sr?.Sprite == null || Camera.Main is not { } camera)
            return;

        Object.LocalScale = new Vector2(Screen.Aspect, 1) * (2 * camera.HalfHeight) / sr.LocalBounds.Size;
    }

    protected override void OnStart()
    {
        sr = Get<SpriteRenderer>();
        if (DataManager.instance?.listStageConfigData?.currentStage?.stageBackground is { } background)
            sr?.Sprite = background;
        FitBackgroundToScreen();
    }
}
