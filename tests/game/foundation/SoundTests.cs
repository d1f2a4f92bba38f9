/*
 * Exercises the SoundManager and the components that ask it for sounds, along with two separate
 * players, AudioManagerTD and the ParroLib controller. The constructor registers a small database
 * of named groups and then brings a manager to life. Tests start groups by name and judge the
 * outcome by which SoundSources play, at what volume. Sources are reused once idle, so identity
 * matters as well as count. The alias picks the manager's AudioController; the ParroLib class of
 * the same name is written out in full.
 */
using AudioController = AudioManager.AudioController;

namespace Wallwright.Tests;

public sealed class SoundTests : FoundationTest
{
    readonly SoundManager manager;
    readonly SceneObject first;
    readonly SceneObject second;

    public SoundTests()
    {
        // Each group serves a rule. In "rare" the first variant has weight 0 and no elements, so
        // picking it would be silent. In "salvo" the second element has a delay but no clip.
        // "empty" has no variants to pick from.
        var database = new AudioDatabase
        {
            groups =
            [
                Group("click", Element("button")),
                new()
                {
                    groupName = "rare",
                    cooldown = 0.5f,
                    clips = [new() { weight = 0 }, new() { elements = [Element("victory")] }],
                },
                Group(
                    "hum",
                    new AudioElementInfo
                    {
                        clip = SoundClip.Get("claim"),
                        isLoop = true,
                        volume = 0.5f,
                    }
                ),
                Group(
                    "salvo",
                    Element("defeat"),
                    new() { delay = 9 },
                    Element("victory", 0.3f),
                    Element("level_up", 5)
                ),
                new() { groupName = "empty" },
            ],
            musics = [new() { groupName = "theme", clips = [new() { elements = [Element("music_home")] }] }],
        };
        // Registered before the manager goes live, so that the group names used below resolve to
        // these entries.
        Assets.Add("AudioDatabase", database);
        (first, second) = (SceneObject.Create("First"), SceneObject.Create("Second"));
        manager = Live(
            new SoundManager
            {
                sfx = new(),
                music = new(),
                vibrate = new(),
            }
        );
    }

    static List<SoundSource> Heard => World.FindAll<SoundSource>().FindAll(source => source.IsPlaying);
    static IEnumerable<string?> HeardClips => Heard.Select(source => source.Clip?.AssetName);

    [Fact]
    public void A_finished_source_is_reused_and_no_longer_answers_to_its_old_owner()
    {
        manager.PlaySound("click", owner: first);
        var source = Assert.Single(Heard);
        // Long enough for the click to end, which makes its source idle and free for the next
        // owner.
        RunSeconds(1);
        manager.PlaySound("click", owner: second);
        // The source now belongs to second, so a stop on behalf of first must not reach it.
        manager.StopSoundGroupName("click", first);
        Assert.Same(source, Assert.Single(Heard));

        manager.PlaySound("click", singleton: true, second);
        // A singleton play ends the click already running and starts on another source, which
        // leaves one heard and not two.
        Assert.NotSame(source, Assert.Single(Heard));
    }

    [Fact]
    public void Loops_end_by_their_condition_or_with_their_owner()
    {
        // A play with a condition is let through only while its state is listed here.
        manager.states = ["night"];
        manager.PlaySound("hum", owner: first, conditionstate: "night");
        manager.PlaySound("hum", owner: second);
        // State and owner must both match: second's loop has no state, and the "night" loop
        // belongs to first, so nothing stops.
        manager.StopSoundGroupState("night", second);
        Assert.Equal(2, Heard.Count);

        manager.StopSoundGroupState("night", first);
        Assert.Single(Heard);

        second.DestroyNow();
        // Ends the loop whose owner has just been destroyed; a loop would not run out by itself.
        manager.cleanAudio();
        RunFrames();
        Assert.Empty(Heard);
    }

    [Fact]
    public void Cooldowns_conditions_and_empty_groups_hold_plays_back()
    {
        SoundManager.FastPlaySound("empty");
        SoundManager.FastPlaySound("click", conditionstate: "night");
        SoundManager.FastPlaySound("rare");
        // The cooldown is 0.5: a play after 0.4 seconds is refused, and one after 0.6 is let
        // through. The refused play does not start the cooldown anew.
        RunSeconds(0.4);
        SoundManager.FastPlaySound("rare");
        Assert.Equal(["victory"], HeardClips);

        RunSeconds(0.2);
        SoundManager.FastPlaySound("rare");
        Assert.Equal(["victory", "victory"], HeardClips);
    }

    [Fact]
    public void The_first_delay_holds_for_all_later_elements()
    {
        // Delays run in real time, so the later elements must arrive although the game clock
        // stands still.
        Clock.Scale = 0;
        manager.PlaySound("salvo");
        Assert.Equal(["defeat"], HeardClips);
        RunSeconds(0.35);
        // The element without a clip is skipped together with its delay of 9. Victory's 0.3 is
        // then the first delay, and level_up uses it too in place of its own 5, so all three play
        // by 0.35.
        Assert.Equal(["defeat", "victory", "level_up"], HeardClips);
    }

    [Fact]
    public void An_additive_load_keeps_the_idle_sources_of_the_scenes_that_stay_and_a_single_load_forgets_them()
    {
        manager.PlaySound("click");
        var source = Assert.Single(Heard);
        RunSeconds(1);

        World.Define("Overlay", () => []);
        World.Load("Overlay", additive: true);
        RunFrames();
        manager.PlaySound("click");
        Assert.Same(source, Assert.Single(Heard));

        RunSeconds(1);
        LoadEmptyScene();
        manager.PlaySound("click");
        // The load destroyed the pooled source, so the manager must drop its reference and make a
        // new one.
        Assert.NotSame(source, Assert.Single(Heard));
        Assert.False(source.Exists());
    }

    [Fact]
    public void Paused_effects_resume()
    {
        manager.PlaySound("rare");
        SoundManager.PauseSounds();
        RunSeconds(5);
        // A paused source is not playing, yet it must not be taken for a finished one and reused,
        // or there would be nothing to resume.
        Assert.Empty(Heard);

        SoundManager.ResumeSounds();
        Assert.Single(Heard);
    }

    [Fact]
    public void The_switches_silence_what_plays_and_bring_it_back()
    {
        manager.PlaySound("hum", owner: first);
        manager.PlayMusic("theme", owner: first);
        manager.sfx.Value = manager.music.Value = false;
        manager.PlaySound("click");
        // The click is not started while the switch is off. Of the two that were playing, one goes
        // on at volume 0 and the other is no longer playing.
        Assert.Equal(0, Assert.Single(Heard).Volume);

        manager.sfx.Value = manager.music.Value = true;
        Assert.Equal([0.3f, 0.5f], Heard.Select(source => source.Volume).Order());
    }

    [Fact]
    public void A_loop_and_a_track_without_an_owner_follow_their_switches_and_the_track_stops_with_all_music()
    {
        manager.PlaySound("hum");
        manager.PlayMusic("theme");
        manager.sfx.Value = manager.music.Value = false;
        // The loop is muted but runs on, while the track is paused and keeps its volume. The theme
        // sets no volume, and 0.3 is what it plays at.
        Assert.Equal([("claim", 0f, true), ("music_home", 0.3f, false)], Playing());

        manager.sfx.Value = manager.music.Value = true;
        manager.StopAllMusic();
        RunFrames();
        Assert.Equal([("claim", 0.5f, true)], Playing());

        // Unlike Heard, this includes paused sources, as long as their object is active and holds
        // a clip. Sorting makes the result independent of the search order.
        IEnumerable<(string?, float, bool)> Playing() =>
            World
                .FindAll<SoundSource>()
                .Where(static source => source.Object.ActiveSelf && source.Clip != null)
                .Select(static source => (source.Clip?.AssetName, source.Volume, source.IsPlaying))
                .Order();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Music_that_is_asked_for_again_while_it_stops_plays_on_and_can_be_stopped(float fade)
    {
        manager.PlayMusic("theme", true, manager.Object);
        manager.StopAllMusic(fade);
        // No frame runs between stop and replay, so the stop is still pending. Two seconds outlast
        // the fade of 1, so a fade left running would have silenced the track.
        manager.PlayMusic("theme", true, manager.Object);
        RunSeconds(2);
        Assert.Equal(0.3f, Assert.Single(Heard).Volume);

        manager.StopMusicGroupName("theme");
        Assert.Empty(Heard);
    }

    [Fact]
    public void Music_fades_ducks_and_stops_in_real_time()
    {
        Clock.Scale = 0;
        manager.Preload("theme");
        manager.PlayMusic("theme", true, manager.Object, smoothTime: 1, delay: 1);
        var track = Assert.Single(Heard);
        // The waits add up. At 0.9 the delay of 1 still holds the volume at 0; at 2.1 the delay
        // and the fade of 1 are both over.
        Assert.Equal([0, 0.3f], VolumesAfter(0.9, 1.2));

        manager.ChangeVolumePlayList("theme", 0.5f, duration: 1, null, smoothTime: 0.2f, delay: 0);
        // Ducked to 0.3 * 0.5 = 0.15 once the 0.2 of smoothing has passed, and back at 0.3 by 1.5,
        // after the duration of 1.
        Assert.Equal([0.15f, 0.3f], VolumesAfter(0.5, 1));

        manager.StopAllMusic(1);
        Assert.InRange(VolumesAfter(0.5).Single(), 0.01f, 0.29f);
        RunSeconds(0.6);
        Assert.Empty(Heard);

        IEnumerable<float> VolumesAfter(params double[] waits) =>
            Array.ConvertAll(
                waits,
                seconds =>
                {
                    RunSeconds(seconds);
                    return track.Volume;
                }
            );
    }

    [Fact]
    public void A_behaviour_runs_its_actions_on_their_occasions()
    {
        AudioController start = new()
        {
            eventType = EventAudiBehaviorType.onEnableFromSecond,
            action = [new() { groupName = "hum" }],
        };
        AudioController stop = new()
        {
            eventType = EventAudiBehaviorType.onCustomEvent,
            eventID = "hush",
            action = [new() { groupName = "hum", actionType = AudioActionType.StopSoundGroup }],
        };
        var behaviour = Live(new AudioBehavior { controller = [start, stop] });
        // Going live was the first enabling, which onEnableFromSecond skips; Reenable supplies the
        // second.
        Assert.Empty(Heard);

        Reenable(behaviour);
        // An event sent for another object is ignored, while one that names no object reaches the
        // behaviour.
        Bus.Raise(new AudioEvent("hush", first));
        Assert.Single(Heard);
        Bus.Raise(new AudioEvent("hush"));
        Assert.Empty(Heard);
    }

    [Fact]
    public void Feedbacks_stop_what_they_started_and_run_their_closing_action()
    {
        var player = new FeedbackPlayer
        {
            Feedbacks = [new AudioBehaviorPlayerFeedBack { listAction = [new() { groupName = "hum" }] }],
        };
        Live(player)
            .Object.Add(
                new AudioBehaviorFeedBack
                {
                    audioAction = new() { groupName = "hum" },
                    stopAction = true,
                    stopAudioAction = new() { groupName = "click", delay = 5 },
                }
            );
        player.Play();
        // Two loops: one from the feedback in the player's list, one from the feedback component
        // on the same object.
        Assert.Equal(["claim", "claim"], HeardClips);

        player.Stop();
        // Both loops end, and the closing click is heard at once although its action has a delay
        // of 5.
        Assert.Equal(["button"], HeardClips);
    }

    [Fact]
    public void The_battle_player_throttles_attacks_and_is_not_jammed_by_a_missing_clip_or_a_disable()
    {
        Live(new EventManager());
        var source = Live(new SoundSource());
        var player = Live(new AudioManagerTD { soundSource = source, victory = SoundClip.Get("victory") });

        // A missing clip must not start the throttle, or the real attack right after it would be
        // refused.
        Assert.False(Sounds(() => player.PlayAttack(null)));
        Assert.True(Sounds(Attack));
        Assert.False(Sounds(Attack));
        // No time passes here, so it is the disabling and enabling that lifts the throttle.
        Reenable(player);
        Assert.True(Sounds(Attack));
        Assert.True(Sounds(() => EventManager.TriggerEvent("Victory")));

        void Attack() => player.PlayAttack(SoundClip.Get("hit"));

        bool Sounds(Action action)
        {
            // Silences the source first, so that IsPlaying tells only what the action did.
            source.Stop();
            action();
            return source.IsPlaying;
        }
    }

    [Fact]
    public void The_library_controller_plays_for_its_agent_and_really_pauses()
    {
        var controller = Live(
            new ParroLib.Utils.AudioController
            {
                bgPlayer = Live(new SoundSource()),
                sfxPlayer = Live(new SoundSource()),
                sfxLoop = Live(new SoundSource()),
                audioClipDatabase = [new() { id = "music_menu", audioFile = SoundClip.Get("music_home") }],
            }
        );
        var trigger = new EventAsset();
        Live(
            new AudioAgent
            {
                triggerEvents = [trigger],
                soundPlayConfigs = [new() { soundName = "music_menu", probability = 1 }],
            }
        );
        trigger.Raise();
        Assert.Empty(Heard);

        controller.UserSettings.musicOn = true;
        trigger.Raise();
        RunSeconds(1);
        trigger.Raise();
        ParroLib.Utils.AudioController.PauseAll();
        RunSeconds(1);
        ParroLib.Utils.AudioController.UnpauseAll();
        // One second played before the pause. A restart by the second trigger would give about 0,
        // and a pause that only muted would give about 2.
        Assert.Equal(1, Assert.Single(Heard).Time, 0.05f);
    }

    static AudioElementInfo Element(string clip, float delay = 0) =>
        new() { clip = SoundClip.Get(clip), delay = delay };

    static AudioGroupInfo Group(string name, params AudioElementInfo[] elements) =>
        new() { groupName = name, clips = [new() { elements = elements }] };
}
