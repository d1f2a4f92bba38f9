using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wallwright.Engine;

[Flags]
enum Callbacks
{
    None = 0,
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
}

[InlineArray(3)]
struct CallbackSlots
{
    int first;
}

/// <summary>The running components that want one callback, in the order they were enabled.</summary>
sealed class CallbackList(Callbacks callback)
{
    readonly int slot = BitOperations.Log2((uint)callback);

    // Leaving makes a hole, so that nobody shifts while the list is being walked.
    readonly List<Component?> members = [];
    int holes;

    public Callbacks Callback => callback;

    public void Add(Component component)
    {
        component.Slots[slot] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        members[component.Slots[slot]] = null;
        holes++;
    }

    public void Run()
    {
        CloseHoles();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            // A callback may add members, so the span is taken afresh; those that it adds wait for the next run.
            Prefetch.Ahead<Component?>(CollectionsMarshal.AsSpan(members)[..count], i);
            if (members[i] is not { HasStarted: true } component)
                continue;

            try
            {
                component.Send(callback);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    void CloseHoles()
    {
        // Closing renumbers everybody, which is not worth it for the few that leave a crowd in each frame.
        if (holes * 4 <= members.Count)
            return;

        holes = 0;
        members.RemoveAll(static member => member == null);
        for (int i = 0; i < members.Count; i++)
            members[i]!.Slots[slot] = i;
    }
}
