/*
 * Feeds raw events in one burst and checks how the input system spreads them over the following
 * frames. Watch runs the frames one at a time and records what a game would read in each, so the
 * expected list is a timeline.
 */
namespace Wallwright.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Clicks_quicker_than_a_frame_are_each_seen_at_their_own_place()
    {
        foreach (var place in new Vector2[] { new(10, 10), new(500, 500) })
        {
            Input.Feed(InputEvent.PointerMove(place));
            Input.Feed(InputEvent.PointerDown(place));
            Input.Feed(InputEvent.PointerUp(place));
        }

        // A move shares the frame of the press after it, so six events fill four frames; the fifth
        // is idle and keeps the last position.
        Assert.Equal(
            [(true, false, 10), (false, true, 10), (true, false, 500), (false, true, 500), (false, false, 500)],
            Watch(5, () => (Input.PointerDown, Input.PointerUp, (int)Input.PointerPosition.X))
        );
    }

    [Fact]
    public void Typing_and_keys_keep_their_order()
    {
        Input.Feed(InputEvent.Typed("a"));
        Input.Feed(InputEvent.Typed("b"));
        Input.Feed(InputEvent.KeyDown(Key.Backspace));
        Input.Feed(InputEvent.KeyRepeat(Key.Backspace));
        Input.Feed(InputEvent.Typed("c"));

        // Neighbouring typed texts merge, but a key between them starts a new frame, and so does
        // its repeat.
        Assert.Equal(
            [("ab", false), ("", true), ("", true), ("c", false)],
            Watch(4, () => (Input.TypedText, Input.KeyDownOrRepeated(Key.Backspace)))
        );
    }

    List<T> Watch<T>(int frames, Func<T> read)
    {
        List<T> seen = [];
        for (int i = 0; i < frames; i++)
        {
            RunFrames();
            seen.Add(read());
        }

        return seen;
    }
}
