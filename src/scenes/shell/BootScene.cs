namespace Wallwright.Scenes;

/// <summary>The first scene. It is loaded once, and all in it but the backdrop lasts for the whole run.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build() =>
        [
            SoundSetup.Build(),
            WorldClockSetup.Build(),
            StorageSetup.Build(),
            new SceneObject("SaveDocument").With(
                new Vuvedi.Data.DataManager { data = GameAssets.Variables.PlayerData.Get() }
            ),
            ServiceObjects.Build(),
            new SceneObject("GameBoot").With(new GameBoot()),
            Splash.Backdrop(),
        ];

    /// <summary>The core places this under its own object.</summary>
    internal static SceneObject GlobalData() =>
        new SceneObject("DataManager").With(
            new global::DataManager { listStageConfigData = GameAssets.Stages.List.Get() }
        );
}
