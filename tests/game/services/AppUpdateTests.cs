/*
 * Runs the update controller against a simulated store and checks the last line it logs. The
 * store's answers are set before the controller is added, since it begins its check by itself, and
 * time is then moved forward until the expected step has been reached. The logged messages are in
 * Vietnamese.
 */
namespace Wallwright.Tests;

public sealed class AppUpdateTests : ServicesTest
{
    const UpdateAvailability Available = UpdateAvailability.UpdateAvailable;

    [Fact]
    public void As_shipped_the_check_fails_instead_of_claiming_to_be_up_to_date()
    {
        SceneObject.Create("Updates").Add<AppUpdateController>();
        RunFrames(5);

        // With the store settings left as they are, the query itself fails, and the log must
        // report that error and not that there is no update.
        Assert.Equal("Lỗi khi kiểm tra cập nhật: StoreNotFound", Logged[^1].Message);
    }

    /// <summary>
    /// Each row gives the store's answers, the seconds to run and the last line expected. The 9 and
    /// 11 second rows stand on either side of the 10 second delay: first the notice that the
    /// download is done, then the attempt to install. An update already in progress goes straight
    /// to installing, even with no type allowed.
    /// </summary>
    [Theory]
    [InlineData(UpdateAvailability.UpdateNotAvailable, null, UpdateStatus.Downloaded, 1, "Không có bản cập nhật mới.")]
    [InlineData(Available, null, UpdateStatus.Downloaded, 1, "Có cập nhật nhưng không được phép.")]
    [InlineData(
        Available,
        StoreUpdateType.Immediate,
        UpdateStatus.Failed,
        1,
        "IMMEDIATE update thất bại: DownloadFailed"
    )]
    [InlineData(
        Available,
        StoreUpdateType.Flexible,
        UpdateStatus.Cancelled,
        1,
        "Flexible update không hoàn tất: Cancelled"
    )]
    [InlineData(
        Available,
        StoreUpdateType.Flexible,
        UpdateStatus.Downloaded,
        9,
        "Tải cập nhật xong. Tự động cài sau 10s."
    )]
    [InlineData(Available, StoreUpdateType.Flexible, UpdateStatus.Downloaded, 11, "Lỗi khi cài đặt: InstallFailed")]
    [InlineData(
        UpdateAvailability.DeveloperTriggeredUpdateInProgress,
        null,
        UpdateStatus.Downloaded,
        1,
        "Lỗi khi cài đặt: InstallFailed"
    )]
    public void The_update_follows_what_the_store_says(
        UpdateAvailability availability,
        StoreUpdateType? allowed,
        UpdateStatus outcome,
        int seconds,
        string lastLine
    )
    {
        var store = StandInSettings.Current;
        store.updateQueryError = UpdateError.None;
        store.updateAvailability = availability;
        store.allowedUpdateTypes = allowed is { } type ? [type] : [];
        store.updateOutcome = outcome;
        // Installing fails in every row, so an attempt leaves a line in the log that the rows can
        // look for.
        store.updateCompletionError = UpdateError.InstallFailed;

        // Immediate updates are preferred here, so the flexible rows also show the fallback when
        // the store allows no other type.
        SceneObject.Create("Updates").Add(new AppUpdateController { useImmediateUpdate = true });
        RunSeconds(seconds);

        Assert.Equal(lastLine, Logged[^1].Message);
    }
}
