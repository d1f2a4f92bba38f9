/*
 * Checks the line that SoundLibraryComplaints words from a count, the first place and whether the
 * device opened.
 */
using Wallwright.Desktop;

namespace Wallwright.Tests;

public sealed class SoundLibraryMessagesTests
{
    /// <summary>
    /// Without complaints there is no line, even if a place is given. A count of one reads "once",
    /// and a missing place is left out.
    /// </summary>
    [Theory]
    [InlineData(0, "snd_pcm_open", false, null)]
    [InlineData(
        35,
        "snd_func_card_inum",
        false,
        "The sound library found no sound card that it could open, and complained 35 times as it looked, first in snd_func_card_inum."
    )]
    [InlineData(
        1,
        null,
        true,
        "The sound library complained once while the sound device was sought, and the device opened all the same."
    )]
    public void What_the_sound_library_says_while_the_device_is_sought_is_one_plain_line(
        int count,
        string? firstPlace,
        bool opened,
        string? expected
    )
    {
        string? line = new SoundLibraryComplaints(count, firstPlace).Line(opened);

        Assert.Equal(expected, line);
        Assert.DoesNotContain("%", line ?? "", StringComparison.Ordinal);
    }
}
