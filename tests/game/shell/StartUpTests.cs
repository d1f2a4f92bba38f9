/*
 * Follows the game from a cold start to home and through what can go wrong on the way: damaged
 * save files, store updates, sign-in replies and repeated start-up calls. Save files and store
 * settings are prepared before booting, because the start-up reads them. Sign-in tests run against
 * a loopback server whose replies are set in advance, and judge the outcome by callbacks, logs and
 * recorded requests.
 */
namespace Wallwright.Tests;

public sealed class StartUpTests : ShellTest
{
    string RecordPath => Path.Combine(DataFolder, Vexa.Data.PlayerData.FileName);

    [Fact]
    public void A_cold_start_goes_through_splash_and_prepare_to_home_without_an_error()
    {
        BootToSplash();
        // The splash must still be up after 1.9 s and give way to Prepare_System within the next
        // half second.
        RunSeconds(1.9);
        Assert.NotNull(World.Find("SplashScreen"));
        Assert.Equal(ESubSystemType.None_System, Core.CurSubSystem);

        RunWithin(0.5, () => Core.CurSubSystem == ESubSystemType.Prepare_System);
        Assert.Null(World.Find("SplashScreen"));
        // The configs are loaded by the time Prepare_System is current, while the common UI does
        // not exist until home is reached.
        Assert.Equal(6, LocalDataManager.ConfigLoadedCount);
        Assert.Null(CommonSystem.Instance?.commonUI);

        WaitForHome();
        Assert.Equal(ESubSystemType.MainMenu_System, Core.CurSubSystem);
        Assert.NotNull(CommonSystem.Instance?.commonUI);
        Assert.Null(Core.GetSubSys<SubSystemBase>());
        Assert.True(File.Exists(RecordPath));
        // The failed update check is logged but does not count as an error, as the next check
        // shows, and it does not stop the start.
        Assert.True(WasLogged("Không thể kiểm tra cập nhật"));
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Error);

        // A second boot object must not create a second GameInstance.
        SceneObject.Create("AnotherBoot").Add<GameBoot>();
        Assert.Single(World.FindAll<GameInstance>());
    }

    /// <summary>
    /// The three cases are text that is no JSON, JSON with the wrong root, and a valid object whose
    /// parts are null. Each must lead to the starting values, with 3000 HP, while the bad text is
    /// kept in a file whose name starts with "PlayerData".
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{"progress_data": null, "character": null}""")]
    public void A_garbled_record_is_kept_aside_and_the_game_reaches_home(string garbage)
    {
        File.WriteAllText(RecordPath, garbage);

        BootToHome();

        Assert.Equal(3000, StaticData.PlayerData.Character.HP);
        Assert.Contains(
            Directory.GetFiles(DataFolder),
            file =>
                Path.GetFileName(file).StartsWith("PlayerData", StringComparison.Ordinal)
                && File.ReadAllText(file) == garbage
        );
    }

    [Fact]
    public void A_garbled_record_gives_way_to_its_backup()
    {
        var record = Vexa.Data.PlayerData.LoadOrCreate();
        record.ProgressData.LastStage = 4;
        record.UpdatePlayerData();
        // Flushing makes stage 4 a file of its own, which becomes the backup when stage 5 is
        // saved. With the main file garbled, the player falls back by one save to 4, not to the
        // starting 0.
        SaveFile.Flush();
        record.ProgressData.LastStage = 5;
        record.UpdatePlayerData();
        RestartGame();
        File.WriteAllText(RecordPath, "{\"id\": \"");

        BootToHome();

        Assert.Equal(4, StaticData.PlayerData.ProgressData.LastStage);
    }

    /// <summary>
    /// The game holds back only if an update is offered as immediate or is already in progress, its
    /// download succeeds, and completing it reports no error. Any other row, such as a cancelled
    /// download or a failed installation, lets the game start.
    /// </summary>
    [Theory]
    [InlineData(UpdateAvailability.UpdateNotAvailable, StoreUpdateType.Immediate, UpdateStatus.Downloaded, false, true)]
    [InlineData(UpdateAvailability.UpdateAvailable, StoreUpdateType.Flexible, UpdateStatus.Downloaded, false, true)]
    [InlineData(UpdateAvailability.UpdateAvailable, StoreUpdateType.Immediate, UpdateStatus.Cancelled, false, true)]
    [InlineData(UpdateAvailability.UpdateAvailable, StoreUpdateType.Immediate, UpdateStatus.Downloaded, false, false)]
    [InlineData(UpdateAvailability.UpdateAvailable, StoreUpdateType.Immediate, UpdateStatus.Downloaded, true, true)]
    [InlineData(
        UpdateAvailability.DeveloperTriggeredUpdateInProgress,
        StoreUpdateType.Flexible,
        UpdateStatus.Failed,
        false,
        true
    )]
    [InlineData(
        UpdateAvailability.DeveloperTriggeredUpdateInProgress,
        StoreUpdateType.Flexible,
        UpdateStatus.Downloaded,
        false,
        false
    )]
    public void The_splash_stays_only_while_the_store_installs_an_update(
        UpdateAvailability availability,
        StoreUpdateType allowed,
        UpdateStatus outcome,
        bool installFails,
        bool gameStarts
    )
    {
        var store = StandInSettings.Current;
        store.updateQueryError = UpdateError.None;
        store.updateAvailability = availability;
        store.allowedUpdateTypes = [allowed];
        store.updateOutcome = outcome;
        store.updateCompletionError = installFails ? UpdateError.InstallFailed : UpdateError.None;

        BootToSplash();
        RunSeconds(3);

        // Both checks work in either direction: when the game must not start, the splash has to be
        // there still and the menu must not be current.
        Assert.Equal(gameStarts, World.Find("SplashScreen") == null);
        Assert.Equal(gameStarts, Core.CurSubSystem == ESubSystemType.MainMenu_System);
    }

    /// <summary>
    /// Both tokens, the blocked reply's token and the server key contain "cret", so one search of
    /// the log finds any of them, even the part after the escaped quote.
    /// </summary>
    [Theory]
    [InlineData("""{"status": "ok", "refresh_token": "se\"cret", "accessToken":"cret"}""", "Đăng nhập thành công", 2)]
    [InlineData("""{"status": "blocked", "token": "cret"}""", "đã bị khóa", 1)]
    public void Signing_the_device_in_logs_no_token_and_no_key(string reply, string expected, int exits)
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Ok(reply));
        ServerSettings.Current.signInAddress = server.Url("").TrimEnd('/');
        ServerSettings.Current.serverKey = "cretcret";
        BootToHome();
        int finished = 0;
        var splash = new SplashScreen(null, () => finished++);

        var signIn = Routine.Start(splash.TryAutoLogin());
        RunUntil(() => signIn.IsDone);
        // The callback may come after the routine is done, so its calls are counted only after a
        // further wait.
        RunSeconds(2.2);

        Assert.Equal(exits, finished);
        Assert.True(WasLogged(expected));
        Assert.False(WasLogged("cret"));
        Assert.Equal($"{{\"device_id\": \"{Device.Id}\"}}", Assert.Single(server.Requests).Text);
    }

    [Fact]
    public void A_server_sign_in_answers_true_and_a_refused_one_not_at_all()
    {
        // The client needs a token of three parts joined by dots, whose middle part is Base64 JSON
        // with an expiry and a user id, without padding.
        string token = "e30." + Convert.ToBase64String("""{"expires":4102444800,"uid":"u"}"""u8).TrimEnd('=') + ".x";
        // The queued reply serves the device sign-in; the Google sign-in then gets the 403. The
        // first must have answered before the second is sent, or the replies could be swapped.
        using var server = new LoopbackServer(_ => new LoopbackReply(403));
        server.Enqueue(LoopbackReply.Ok($$"""{"token": "{{token}}", "refresh_token": "{{token}}"}"""));
        Core.Client = new Velkin.Client(new Uri(server.Url("")), "key");
        List<bool> answers = [];

        Protocol.Post_AuthenticateDeviceAsync("device", answers.Add);
        RunUntil(() => answers.Count > 0);
        Protocol.Post_AuthenticateGoogleAsync("google", answers.Add);
        // A refusal surfaces as an exception and never reaches the callback, so the list still
        // holds the single true.
        RunUntil(() => TakeExceptions().Count > 0);

        Assert.Equal([true], answers);
    }

    [Fact]
    public void The_content_check_makes_its_updater_once()
    {
        BootToSplash();

        Core.StartCheckUpdate();
        Core.StartCheckUpdate();

        Assert.Single(World.FindAll<AssetsUpdater>());
    }
}
