/*
 * Binds the battle's scene parts by name, starts the spawner and player, and mirrors the player's
 * health on screen. SetScene must come first, as it stores the container that InitScene searches.
 * After that, UpdatePlayerHeath refreshes the bar, text and damage number, while UpdateWall
 * changes the wall's sprite and flashes it. Both read the health from the player, so damage has to
 * be applied before they are called.
 */
using System.Globalization;

namespace Vexa.SubSystem;

/// <summary>Prepares the battle's spawner and player, and shows the player's health on a bar and a wall.</summary>
public sealed class GameplaySceneManager
{
    public const int PlayerHeathSegments = 30;

    const float FlashSeconds = 0.1f;
    const float FlashRestSeconds = 0.5f;
    const float DamageTextDrop = 0.5f;

    /// <summary>From nearly dead to whole.</summary>
    readonly Color[] _playerHeathColors = GameUtilities.GenerateSimilarColors(
        Color.Hex("#5cbf3a"),
        Color.Hex("#ffb62e"),
        Color.Hex("#f0544f"),
        PlayerHeathSegments
    );

    ProgressBar? _playerHeath;
    Label? _playerHeathTxt;
    Image? _playerHeathImage;
    SpriteRenderer? _wall;
    int _currentSegments;
    bool _wallFlashing;

    public SceneObject? rootContainer { get; private set; }
    public SpawnMonsterManager? spawnMonsterManager { get; private set; }
    public SceneObject? MonsterPos { get; private set; }
    public SceneObject? PlayerPos { get; private set; }
    public Stage? stageData { get; private set; }
    public IGameplayCallback? callback { get; private set; }

    /// <summary>True while the wall shows its hit colour. Setting it starts the flash.</summary>
    public bool WallGetHit
    {
        get;
        set
        {
            field = value;
            if (value)
                FlashingWall();
        }
    }

    /// <summary>
    /// Looked up on each use, since the controller's Instance is null outside a battle; callers
    /// then skip their work.
    /// </summary>
    static PlayerController? Player => Vexa.GameController.Instance?.playerController;

    public void SetScene(SceneObject container, Stage? stageData, IGameplayCallback callback)
    {
        rootContainer = container;
        this.stageData = stageData;
        this.callback = callback;
        InitScene();
    }

    public void InitScene()
    {
        MonsterPos = rootContainer?.Find("MonsterSpawnPosition");
        PlayerPos = rootContainer?.Find("SpawnSkillPosition");
        _playerHeath = rootContainer?.GetComponentByName<ProgressBar>("PlayerHeath");
        _playerHeathTxt = rootContainer?.GetComponentByName<Label>("Text_PlayerHeath");
        _playerHeathImage = rootContainer?.GetComponentByName<Image>("Image_PlayerHeath");
        _wall = rootContainer?.GetComponentByName<SpriteRenderer>("Wall");

        spawnMonsterManager = SpawnMonsterManager.Instance;
        // Needs MonsterPos, so the lookups above have to run first.
        spawnMonsterManager.Init(MonsterPos, []);
        Player?.Initialize();
    }

    /// <summary>
    /// The damage is only printed as a number; bar, text and colour come from the player's current
    /// health.
    /// </summary>
    public void UpdatePlayerHeath(double damage)
    {
        if (Player is not { } player)
            return;

        float fraction = player.GetHpClamp01();
        double hitPoints = player.GetPlayerHeath();
        _playerHeath?.SetValue((float)hitPoints, UpdateType.Instant);
        // The cast rounds down: with 30 segments, a fraction of 0.5 gives 15 and 0.99 gives 29.
        ShowSegment((int)(fraction * PlayerHeathSegments));
        // The cast to long drops the decimals, so 12.9 hit points read as 12.
        _playerHeathTxt?.Text = ((long)hitPoints).ToString(CultureInfo.InvariantCulture);
        _playerHeathImage?.FillAmount = fraction;

        if (_wall != null)
            Vexa.GameController.Instance?.ShowTextDamage(
                (float)damage,
                _wall.Object.LocalPosition - new Vector2(0, DamageTextDrop),
                Constants.TextDamage_Player_Base
            );
    }

    public void UpdateWall()
    {
        WallGetHit = true;
        if (Player is { } player)
            _wall?.Sprite = LocalDataManager
                .GetInstance()
                .GetSpriteAtlas("MapContainer", WallState(player.GetHpPercent()));
    }

    public void FlashingWall()
    {
        // Hits that land within FlashRestSeconds of a flash's start do not start another, which
        // keeps rapid hits from holding the wall in its hit colour.
        if (_wallFlashing || !_wall.Exists())
            return;

        // A local copy, so that the delayed calls restore the wall that was coloured even if
        // InitScene has since bound another.
        var wall = _wall;
        _wallFlashing = true;
        wall.Color = GameUtilities.StringToColor(Constants.WallHitColor);
        // Turns the wall white after 0.1 seconds, while the next flash has to wait until 0.5
        // seconds.
        wall.CallLater(FlashSeconds, () => (wall.Color, WallGetHit) = (Color.White, false), realTime: true);
        wall.CallLater(FlashRestSeconds, () => _wallFlashing = false, realTime: true);
    }

    /// <summary>Looks the opening power-up up; nothing is granted.</summary>
    public void StartBattle() => ListPowerupConfig.Loaded?.Find("PU_A00");

    public void ReturnAllMonster() { }

    public void UnlockSkill(string skill_ID, SceneObject? spawnPos) { }

    /// <summary>
    /// Picks an index into Constants.WallStates, which therefore needs at least five entries. The
    /// arms are tried from the top and the bounds are exclusive above zero: 19.9 gives 3, 20 gives
    /// 2, 50 gives 1 and 80 gives 0.
    /// </summary>
    internal static string WallState(float healthPercent) =>
        Constants.WallStates[
            healthPercent switch
            {
                <= 0 => 4,
                < 20 => 3,
                < 50 => 2,
                < 80 => 1,
                _ => 0,
            }
        ];

    void ShowSegment(int segment)
    {
        // The colour is set only when the segment changes, not on every hit.
        if (segment == _currentSegments)
            return;

        _currentSegments = segment;
        // Full health gives segment 30, one past the last colour, so it is clamped to 29.
        _playerHeath?.GetFilled.Color = _playerHeathColors[Math.Clamp(segment, 0, PlayerHeathSegments - 1)];
    }
}
