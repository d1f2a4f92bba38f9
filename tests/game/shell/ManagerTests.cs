/*
 * Tests the managers behind the game one at a time: object pool, state machine, scene loader,
 * resource cache, wave spawner, local data, core routines, file loading and audio. Where a manager
 * can live alone, the test puts it on a bare scene object; where it needs GameCore, the test first
 * boots to the splash or to home, or initialises the core itself. Timed behaviour is checked by
 * running frames or seconds and looking just before and just after the expected moment.
 */
using Vexa.StateMachine.Enemy;

namespace Wallwright.Tests;

public sealed class ManagerTests : ShellTest
{
    static LocalDataManager Local => LocalDataManager.GetInstance();

    [Fact]
    public void A_pool_hands_out_its_oldest_living_idle_copy()
    {
        var pool = SceneObject
            .Create("Pool")
            .Add(new ObjectPoolManager { items = [new() { tag = PrefabTag.E_001, objectToPool = new("Slime") }] });
        var taken = pool.GetGameObjectsFromPool(PrefabTag.E_001, 3);
        // Copies go back in the order 2, 1, 1, 0, and copy 2 is then destroyed. The pool must skip
        // the dead copy and hand out 1, then 0. Had the second return of copy 1 been counted, it
        // would come out again here.
        foreach (int index in (int[])[2, 1, 1, 0])
            pool.ReturnGameObjectToPool(taken[index], PrefabTag.E_001);
        taken[2].DestroyNow();

        Assert.Same(taken[1], pool.GetObjectFromPool(PrefabTag.E_001, pool.Object));
        Assert.True(taken[1].IsActive && taken[1].Parent == pool.Object);
        // A request for zero still hands over the idle copy that is left. That empties the pool,
        // so the next request has to make a copy that is not among the three taken.
        Assert.Equal([taken[0]], pool.GetGameObjectsFromPool(PrefabTag.E_001, 0));
        Assert.DoesNotContain(pool.GetObjectFromPool(PrefabTag.E_001), taken);
        // A tag that is not among the pool's items throws instead of giving null.
        Assert.Throws<KeyNotFoundException>(() => pool.GetObjectFromPool(PrefabTag.B_001));
    }

    [Fact]
    public void A_state_machine_refuses_to_enter_its_current_state_again()
    {
        var machine = SceneObject.Create("Monster").Add<Vexa.Core.StateMachine>();
        machine.ChangeState<State_Init>();
        Assert.False(WasLogged("Monster Not Init"));
        // Entering the first state logs nothing; asking for the same state again is refused with a
        // log line and must not add a second State_Init component.
        machine.ChangeState<State_Init>();
        Assert.True(WasLogged("Monster Not Init"));

        machine.ChangeState<State_Movement>();
        Assert.IsType<State_Movement>(machine.CurrentState);
        // Leaving a state keeps its component, so one State_Init and one State_Movement are on the
        // object.
        Assert.Equal(2, machine.Object.GetAll<MonsterState>().Count);
    }

    [Fact]
    public void A_load_by_name_reports_one_frame_later_than_a_load_by_number()
    {
        BootToHome();
        long byNumber = 0;
        long byName = 0;

        // Both loads start in the same frame, and each callback notes the frame in which it ran.
        // If neither ran, both values would stay 0 and the check would fail, as 0 + 1 is not 0.
        Core.SceneManager?.LoadTargetSceneAsync(_ => byNumber = Clock.Frame);
        Core.SceneManager?.LoadTargetSceneAsync("HomeScene", _ => byName = Clock.Frame);
        RunFrames(4);

        Assert.Equal(byNumber + 1, byName);
    }

    [Fact]
    public void The_cache_keeps_an_atlas_until_it_is_released()
    {
        const string path = "Atlas/MapContainer";
        var cache = new BaseObjectCache();
        var atlas = cache.GetDataFromResources<SpriteAtlas>(path, isCache: true);
        // isCache only decides whether a loaded object is stored. With false, an atlas that is
        // already cached is still returned, which is why the release below is needed to get a new
        // one.
        Assert.Same(atlas, cache.GetDataFromResources<SpriteAtlas>(path, isCache: false));
        Assert.Equal(5, cache.GetAllDataFromResources<Sprite>(path, isCache: true)?.Length);

        cache.ReleaseAtlasResource(path);

        Assert.NotSame(atlas, cache.GetDataFromResources<SpriteAtlas>(path, isCache: false));
    }

    [Fact]
    public void The_spawner_paces_its_waves()
    {
        var spawner = SceneObject
            .Create("Spawner")
            .Add(
                new SpawnManager
                {
                    numberOfWaves = 2,
                    enemiesPerWave = 2,
                    spawnInterval = 0.25f,
                }
            );
        // Four enemies at 0.25 s apart account for about one second at most. The waves end between
        // 4.9 and 5.2 s, so most of that time is waiting that the three fields set here do not
        // control.
        var waves = spawner.StartSpawn();

        RunSeconds(4.9);
        Assert.False(waves.IsDone);
        RunSeconds(0.3);
        Assert.True(waves.IsDone);
    }

    [Fact]
    public void A_blob_is_read_as_plain_data_of_the_type_that_its_name_stands_for()
    {
        // Broken JSON and an unknown name must both be absorbed without an exception, leaving no
        // skill list stored.
        Local.OnConfigFileLoaded("SkillConfig", "{ broken"u8.ToArray());
        Local.OnConfigFileLoaded("Unknown", "{}"u8.ToArray());
        Assert.Null(Local.GetData<ListSkillConfig>());

        Local.OnConfigFileLoaded(
            "SkillConfig",
            """{"skill_configs": [{"id": "S_01", "damage_multiplier": 1.5}]}"""u8.ToArray()
        );
        // The skill looks up its multiplier by id in the list just stored: 200 * 1.5 = 300.
        var skill = new Vexa.Data.SkillData { Id = Constants.SkillS01 };
        skill.Caculator_BaseDamage(200);

        Assert.Equal(300, skill.Skill_BaseDamage);
    }

    [Fact]
    public void Atlases_give_their_sprites_and_missing_ones_give_nothing()
    {
        Assert.All(
            (string[])["Gold", "Exp", "Gem", "SkillRune", "Blueprint"],
            name => Assert.NotNull(RewardController.GetItemSprite(name))
        );
        // What is missing has two forms: single lookups give null, while a lookup of frames gives
        // an empty collection that callers can loop over.
        Assert.Null(Local.GetSpriteAtlas("Nowhere", "Gold"));
        Assert.Null(Local.GetConfigAsset<Sprite>(""));
        Assert.Empty(Local.GetSpritesAtlas("M1", AnimationState.Move));

        // Frames 00 and 02 exist but 01 does not. Only one sprite comes back, so a gap in the
        // numbering ends the animation there.
        Art.Alias("Atlas/Monster", "monsters");
        Art.Alias("Atlas/Monster/M1-Move_00", "monsters/slime");
        Art.Alias("Atlas/Monster/M1-Move_02", "monsters/bat");
        Assert.Single(Local.GetSpritesAtlas("M1", AnimationState.Move));

        Art.Alias("Atlas/Monsters/M1", "monsters");
        Local.PreloadSpritesMonster("M1_N");
        Assert.Null(Local.GetSpritesPacker("M1", AnimationState.Die));
        // The frame number at the end is cut off, so all frames of one animation share a key.
        Assert.Equal("M1_S_Attack", LocalDataManager.FrameKey("M1", "M1_S_Attack_03"));
    }

    [Fact]
    public void The_cores_routines_outlive_scenes_and_stop_by_handle_or_by_themselves()
    {
        BootToSplash();
        List<string> calls = [];
        // StartDelayAsync only builds the routine, and it runs once passed to StartCoroutine. The
        // first is stopped through the routine itself, the second through the handle that
        // StartCoroutine returns.
        var stopped = Core.StartDelayAsync(() => calls.Add("stopped"), 3);
        Core.StartCoroutine(stopped);
        Core.StopCoroutine(stopped);
        Core.StopCoroutine(Core.StartCoroutine(Core.StartDelayAsync(() => calls.Add("by handle"), 3)));
        // This delay starts on the splash and ends after the scene change. Recording the active
        // scene's name proves that the routine lived through the load.
        Core.StartDelay(() => calls.Add(World.ActiveScene.Name), 3);
        RunSeconds(3.1);

        Assert.Equal(["HomeScene"], calls);
    }

    [Fact]
    public void An_error_page_is_not_handed_on_as_a_file()
    {
        BootToSplash();
        using var server = new LoopbackServer(_ => LoopbackReply.Ok("Sorry") with { Status = 404 });
        // The queued reply is served before the 404 that the server falls back on, so the first
        // load gets "abc" and the second the error page.
        server.Enqueue(LoopbackReply.Ok("abc"));
        List<int?> lengths = [];

        // The second load starts only after the first has answered, which keeps replies and
        // results in the same order: length 3, then null.
        foreach (int answers in (int[])[1, 2])
        {
            Core.ResourceManager?.LoadText(server.Url("/file"), "file", (_, data) => lengths.Add(data?.Length));
            RunUntil(() => lengths.Count == answers);
        }

        Assert.Equal([3, null], lengths);
    }

    [Fact]
    public void Music_asked_for_twice_fades_in_once_and_leaves_no_timer()
    {
        Core.InitGameCore(SceneObject.Create("GameCore"));
        CoroutineHelper.Instance.StopRoutines(); // The splash stays, so no other timer starts.
        var audio = Core.AudioManager!;

        audio.PlaySound(EAudioType.BackgroundMusic);
        audio.PlaySound(EAudioType.BackgroundMusic);
        // The fade is about half done after 2.4 s and complete by 5.4 s, and its timer object must
        // be gone by then.
        RunSeconds(2.4);
        Assert.Equal(0.5f, audio.GetAudioCurVolume(EAudioType.BackgroundMusic), 0.01f);
        RunSeconds(3);
        Assert.Equal(1, audio.GetAudioCurVolume(EAudioType.BackgroundMusic));
        Assert.Empty(World.FindAll<TimerBehavior>());

        audio.PlaySound(EAudioType.Button);
        // Closing the music and then clearing must remove the music source but spare the button
        // sound, which was not closed.
        audio.CloseSound([EAudioType.BackgroundMusic]);
        audio.ClearSound();
        RunFrames();
        Assert.Equal("Button", Assert.Single(World.FindAll<SoundSource>()).Object.Name);

        // The listener is paused only when sound and music are both off; either one alone keeps it
        // running.
        audio.EnableAudio(false);
        Assert.False(SoundListener.Paused);
        audio.EnableMusic(false);
        Assert.True(SoundListener.Paused);
    }
}
