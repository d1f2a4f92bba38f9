/*
 * Checks what a copied object tree takes along and what it shares, and how signals treat their
 * listeners. Copy duplicates an object with its children, and Spawn on a component returns the
 * matching component of the copy. References into the copied tree must point at the copies, while
 * those to assets and to objects outside it stay as they are. The nested Holder supplies a field
 * for each kind of reference, along with a signal and a transient field.
 */
using System.Runtime.CompilerServices;

namespace Wallwright.Tests;

public sealed class CopyingTests : EngineTest
{
    [Fact]
    public void A_copy_remaps_its_own_tree_and_shares_assets_and_outsiders()
    {
        var outsider = SceneObject.Create("outsider");
        var inner = new SceneObject("inner");
        var holder = new Holder
        {
            Targets = [inner, outsider],
            Sheet = new(),
            Pair = (inner, 3),
            Rows =
            {
                ["first"] = new FancyRow { Amount = 2, Target = inner },
            },
            Cache = 9,
        };
        // Holding makes inner part of the template's tree, which is why references to it are
        // remapped; outsider is only referred to.
        new SceneObject("template").With(holder).Holding(inner);

        var copy = holder.Spawn();

        var innerCopy = copy.Object.Children[0];
        Assert.Equal([innerCopy, outsider], copy.Targets);
        Assert.Equal((innerCopy, 3), copy.Pair);
        Assert.Same(holder.Sheet, copy.Sheet);
        // Records compare their runtime type as well, so this also proves that the row is still a
        // FancyRow although the dictionary is declared with Row.
        Assert.Equal(new FancyRow { Amount = 2, Target = innerCopy }, copy.Rows["first"]);
        // Cache is marked Transient, so the copy starts from the default 0 and not from the
        // template's 9.
        Assert.Equal(0, copy.Cache);
        Assert.True(copy.IsRunning);
        Assert.False(holder.IsRunning);
    }

    [Fact]
    public void Each_copy_remaps_only_its_own_tree_and_a_finished_copy_keeps_nothing_alive()
    {
        var inner = new SceneObject("inner");
        var first = new SceneObject("first").With(new Holder { Targets = [inner] }).Holding(inner);
        // The second template refers to inner without holding it, so to its copy inner is an
        // outsider. A remapping left over from the first copy would show here as a wrong target.
        var second = new SceneObject("second").With(new Holder { Targets = [inner] });

        var firstCopy = first.Copy();
        var secondCopy = second.Copy();

        Assert.Equal([firstCopy.Children[0]], firstCopy.Require<Holder>().Targets);
        Assert.Equal([inner], secondCopy.Require<Holder>().Targets);
        var dropped = CopiedTemplate();
        // The first collection may leave objects waiting for their finalizers; the second one
        // takes them once those have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(dropped.IsAlive);
    }

    /// <summary>A template that has been copied, out of the caller's reach along with its copy.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference CopiedTemplate()
    {
        var template = new SceneObject("template").With(new Holder()).Holding(new SceneObject("inner"));
        template.Copy();
        return new WeakReference(template);
    }

    [Fact]
    public void Bound_listeners_follow_the_copy_and_outlast_remove_all_but_added_ones_do_neither()
    {
        int added = 0;
        var holder = new SceneObject("template").Add<Holder>();
        // A bound listener is handed its target as an argument, so the copy's signal can pass the
        // copied holder. The lambda is static and captures nothing that would tie it to the
        // template.
        holder.Pressed.Bind(holder, static target => target.Cache++);
        holder.Pressed.Add(() => added++);

        var copy = holder.Spawn();
        // The first raise makes the copy's Cache 1, and the template's added listener did not come
        // along, so added stays 0. RemoveAll then drops the listener added to the copy but keeps
        // the bound one, so the second raise makes Cache 2.
        copy.Pressed.Raise();
        copy.Pressed.Add(() => added++);
        copy.Pressed.RemoveAll();
        copy.Pressed.Raise();

        Assert.Equal((2, 0, 0), (copy.Cache, holder.Cache, added));
    }

    [Fact]
    public void Listeners_that_join_or_leave_during_a_raise_do_not_hear_it()
    {
        var signal = new Signal();
        string heard = "";
        void Leaver() => heard += "leaver ";
        signal.Add(() =>
        {
            // Leaver is removed before its turn in this raise and joiner is added after the raise
            // began, so only stayer is heard.
            signal.Remove(Leaver);
            signal.Add(() => heard += "joiner ");
        });
        signal.Add(Leaver);
        signal.Add(() => heard += "stayer");

        signal.Raise();

        Assert.Equal("stayer", heard);
    }

    sealed class Sheet : Asset;

    record Row
    {
        public int Amount;
    }

    sealed record FancyRow : Row
    {
        public SceneObject? Target { get; set; }
    }

    sealed class Holder : Component
    {
        public readonly Signal Pressed = new();
        public readonly Dictionary<string, Row> Rows = [];
        public List<SceneObject> Targets = [];
        public Sheet? Sheet;
        public (SceneObject?, int) Pair;

        [Transient]
        public int Cache;
    }
}
