namespace Vexa;

/// <summary>Starts the game from the first scene: makes the lasting core object, unless there is one, and goes.</summary>
public sealed class GameBoot : Component
{
    const string CoreName = "GameCore";

    protected override void OnWake()
    {
        if (World.Find(CoreName) == null)
        {
            var core = SceneObject.Create(CoreName);
            core.KeepAcrossScenes();
            core.Add<GameInstance>();
        }

        Object.Destroy();
    }
}
