namespace Wallwright.Battle;

// Reports every press on the battle's bus, and drags the camera with those that hit nothing.
public sealed partial class UiManager
{
    CameraControl? cameraControl;
    Vector2 dragOrigin;

    public bool cameraIsDragged { get; private set; }

    public static Vector2 PointerInWorld => Camera.Main?.ScreenToWorld(Input.PointerPosition) ?? default;

    protected override void OnFrame()
    {
        cameraIsDragged &= Input.PointerHeld;
        if (Input.KeyDown(Key.Escape))
            PauseByKey();
        if (paused || PauseController.isPaused)
            return;

        if (Input.PointerDown && RouteTap() == null)
        {
            cameraIsDragged = true;
            dragOrigin = Input.PointerPosition;
        }
        if (cameraIsDragged && cameraControl.Exists())
        {
            var move = (dragOrigin - Input.PointerPosition) / Screen.Size;
            cameraControl.MoveX(move.X);
            cameraControl.MoveY(move.Y);
        }
    }

    /// <summary>
    /// On a desktop Escape pauses the battle as the pause button does, and only where a tap could reach that button:
    /// a popup over it, as the cards of a level-up or the pause menu itself, and the guide keep the key for what it
    /// does there.
    /// </summary>
    void PauseByKey()
    {
        if (TutorialManager.HasInput || !pauseButton.AcceptsInput || !BackKey.CanBeTapped(pauseButton.Object))
            return;

        pauseButton.Click();
    }

    static SceneObject? RouteTap()
    {
        var onInterface = Pointer.RayCast(Input.PointerPosition);
        var isOnField = onInterface.Count == 0;
        var tapped = isOnField ? UnitAtPointer() : onInterface.Find(hit => hit.Tag == Tags.ActionIcon);
        EventManager.TriggerEvent(isOnField ? "UserClick" : "UserUiClick", tapped);
        return tapped;
    }

    static SceneObject? UnitAtPointer()
    {
        var hit = Physics.AllAtPoint(PointerInWorld).Find(collider => collider.Object.Tag == Tags.UnitInfo)?.Object;
        return hit?.GetInParents<Tower>()?.Object ?? hit?.GetInParents<AiBehavior>()?.Object ?? hit;
    }
}
