namespace Wallwright.Scenes;

/// <summary>The scene of one stage: the field, with the board's screens over it until the walls are built.</summary>
public static class MainScene
{
    /// <summary>In cells. The field is 9 by 16 of them, and a cell is one world unit.</summary>
    const float FieldHeight = 16;
    const float BaseY = -5.2f;

    public static IEnumerable<SceneObject> Build() =>
        [
            .. View(),
            new SceneObject("EventManager").With(new EventManager()),
            Paths(),
            new SceneObject("ObjectPoolManager").With(MonsterTemplates.Pool()),
            BattleSounds.Build(),
            Field(out var walls),
            Container(walls),
            BaseTemplate.Build().At(0, BaseY),
            BoardShell(),
            TutorialObjects.Battle(),
            MessagePopup.Build(),
            Toasts.Build(),
        ];

    /// <summary>The land just fills the view, so a drag on the field has nowhere to move the camera.</summary>
    static SceneObject[] View()
    {
        var land = new SpriteRenderer { SortingLayer = SortingLayers.Background };
        var control = new CameraControl
        {
            controlType = CameraControl.ControlType.OriginCameraSize,
            focusObjectRenderer = land,
            offsetX = 0.5f,
            offsetY = 0.5f,
        };
        return
        [
            new SceneObject("Main Camera")
                .Tagged(Camera.MainTag)
                .With(new Camera { HalfHeight = FieldHeight / 2 }, control),
            new SceneObject("Land").With(land, new AutoScaleBackground()),
        ];
    }

    /// <summary>Graph 0 is for what flies over the walls, graph 1 for what walks round them.</summary>
    static SceneObject Paths() =>
        new SceneObject("Paths").With(new PathSystem { Graphs = [new() { BlockedBy = LayerMask.None }, new()] });

    static SceneObject Field(out SceneObject walls)
    {
        walls = new("GameWrapper");
        var heroes = new SceneObject("SpawnTower");
        return new SceneObject("Field").With(new BottomAligner { SpawnTower = heroes }).Holding(walls, heroes);
    }

    static SceneObject Container(SceneObject walls)
    {
        var builder = new WallGenerate
        {
            wallPrefab = Template.Get<WallUnit>(WallTemplate.Path),
            dustPrefab = Effects.Dust,
            GameWrapper = walls,
            tutObjects = BoardScreen.Addresses(GameAssets.Addresses.Wall0, GameAssets.Addresses.Wall1),
        };
        return new SceneObject("Container").Holding(
            new SceneObject("WallGenerator").With(builder),
            // Its height is read as cells of the field: the line under the battle's header that new monsters stay below.
            new SceneObject("MonsterSpawnPosition").At(0, FieldHeight * (1 - BattleHud.Height / Screen.Height)),
            BattleFlow.Build()
        );
    }

    /// <summary>The screen stack sits on the canvas, so that it lets go of the back key when the battle hides the board.</summary>
    static SceneObject BoardShell()
    {
        var paused = Paused();
        var canvas = Ui.Canvas("BoardCanvas", UiOrder.Screen, paused)
            .SeenByCamera(SortingLayers.UI)
            .With(new CanvasScaler(), new CanvasScaleSetter(), new StackManager { pauseSceen = paused });
        return new SceneObject("Board")
            .With(new Board.GameController { UICanvas = canvas.Require<Canvas>() }, new InputManager())
            .Holding(canvas, new SceneObject("GameInfo").With(new GameInfo()));
    }

    static SceneObject Paused()
    {
        var screen = new UIScreen();
        return Ui.Popup(
                "Paused",
                "Board/Paused",
                screen,
                Ui.Button("Board/Resume", Tone.Green).OnClick(screen, static screen => screen.OnCloseButtonPressed()),
                Ui.Button("Board/Leave", Tone.Red).OnClick(screen, static _ => GamePlay.Instance.BackToMainMenu())
            )
            .OnClose(screen, static screen => screen.OnCloseButtonPressed())
            .LeavesBackKeyToScreen()
            .Inactive();
    }
}
