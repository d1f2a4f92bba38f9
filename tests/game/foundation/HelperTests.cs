/*
 * Calls the helpers directly and pins their results with small examples, many of them edge cases.
 * The list and number tests work on plain values, while the camera, tree and image tests place
 * real objects in the world first. The file test writes below the data folder of the run.
 */
using Library = ParroLib.Utils.LogicUtils;

namespace Wallwright.Tests;

/// <summary>The helpers for lists, numbers, trees and files, above all where they do not do the obvious thing.</summary>
public sealed class HelperTests : FoundationTest
{
    [Fact]
    public void Searches_skip_nulls_clean_only_what_they_pass_and_report_a_miss_in_their_own_way()
    {
        string?[] names = [null, "ash", "elm"];
        // The predicate accepts everything, so only the skipping of nulls can make "ash" the
        // answer.
        Assert.Equal("ash", names.Find(_ => true));
        // A missing string is reported as 0, which is also the index of a real element, while a
        // missing object gives -1.
        Assert.Equal((0, -1), (new[] { "ash", "elm" }.findIndex("oak"), new object[] { new() }.findIndex(new())));
        // 4 and 6 are equally near to 5 and the earlier wins; an empty array gives the largest
        // int.
        Assert.Equal((4, int.MaxValue), (new[] { 4, 6 }.ClosestTo(5), Array.Empty<int>().ClosestTo(5)));

        List<int> numbers = [0, 1, 0, 2, 0];
        // The search runs from the end: it removes the last 0, stops at 2 and leaves the zeros
        // before it, so the list is now 0, 1, 0, 2.
        Assert.Equal(2, numbers.FindAndClean(each => each > 0, each => each == 0));
        // 2 is already there, and the second 3 is refused because the first has just been added.
        numbers.addFromList([2, 3, 3], checkExist: true);
        Assert.Equal([0, 1, 0, 2, 3], numbers);
        Assert.Equal([1, 2], numbers.FindQuantity(2, each => each > 0));
    }

    [Fact]
    public void Ranges_take_the_maximum_first_and_measure_without_a_sign()
    {
        // The arguments are value, maximum, minimum. In the last call the limits are crossed, and
        // the minimum of 7 wins over the maximum of 3.
        Assert.Equal([9, 5, 7], [MathExtends.Clamp(12, 9, 1), MathExtends.Clamp(5, 9, 1), MathExtends.Clamp(5, 3, 7)]);
        // The length of the range is taken without its sign: (5 - 10) / 10 is -0.5, where an
        // ordinary inverse lerp from 10 to 0 gives 0.5.
        Assert.Equal(-0.5f, MathExtends.InverseLerpWithOutClamp(10, 0, 5));
        Assert.Equal([4f], MathExtends.intersectLine(4, 0, 4, 5));
        // Values are capped at 60 and lose their fraction towards zero, but negative ones are let
        // through.
        Assert.Equal([60, 12, -3], Array.ConvertAll([75.9f, 12.7f, -3.5f], Library.ClampValueEvent));
        Assert.Equal((2, 0), (MathExtensions.GetCyclicNumber(7, 3), MathExtensions.GetCyclicNumber(10, 3)));
        // 5 is 101 in binary, and each of the two set bits yields a state.
        Assert.Equal(
            [EGameObjectState.Hidden, EGameObjectState.Minimized],
            GameUtilities.GetEnumValuesFromInt<EGameObjectState>(5)
        );
    }

    [Fact]
    public void Scattered_points_keep_their_distance_or_give_up_and_a_drawn_one_stays_in_view()
    {
        var points = GameUtilities.GetRandomPointsAround(new(5, 5), 6, 2, 1, 500);
        Assert.NotNull(points);
        // Each point is at distance 0 from itself, so a single match means that no other lies
        // closer than 1.
        Assert.All(points, point => Assert.Single(points, other => Vector2.Distance(point, other) < 1));
        // Two points within a radius of 1 can be at most 2 apart, so a distance of 3 can't be met
        // and the tries run out.
        Assert.Null(GameUtilities.GetRandomPointsAround(Vector2.Zero, 2, 1, 3, 50));

        var corner = Live(new Camera()).View.Max;
        for (int i = 0; i < 50; i++)
        {
            // The circle reaches past the corner of the view, so an unclamped draw could leave it.
            // The draw is random, hence the repeats.
            var point = LogicUtils.FindRandomPosInsideCircleClampScreenSize(corner - Vector2.One, 2, Vector2.One);
            Assert.InRange(Vector2.Distance(point, corner - Vector2.One), 0, 2.001f);
            Assert.True(Vector2.LessThanOrEqualAll(point, corner - new Vector2(0.999f)));
        }
    }

    [Fact]
    public void Tree_searches_differ_in_whether_they_count_the_root_and_the_children()
    {
        // The inner object shares the root's name and is inactive, so each search shows which of
        // the two it reaches.
        var deep = new SceneObject("Row").With(new UIGrid()).Inactive();
        var root = new SceneObject("Row").Holding(new SceneObject("Box").Holding(deep), new("Row 2")).Place();

        Assert.Same(root, GameUtilities.GetGameObjectByName(root, "Row"));
        Assert.Same(deep, Library.RecursiveFindChild(root, "Row"));
        Assert.Same(deep, root.GetComponentByName<UIGrid>("Row")?.Object);
        Assert.Equal(
            ["/Row/Box/Row", "/Row/Row 2"],
            LogicUtils.FindChildObjectsByNameStartsWith(root, "Row").Select(LogicUtils.GetGameObjectPath)
        );
        // The only grid sits on a descendant, which this lookup does not reach.
        Assert.Null(root.GetInterfaceComponent<ILayoutGroup>());
        Assert.NotNull(deep.GetInterface<ILayoutGroup>());
        // UIGrid is a class, and asking for it as an interface throws.
        Assert.Throws<SystemException>(deep.GetInterface<UIGrid>);

        // An immediate clear needs no frame to pass before the children are gone.
        Library.ClearAllChilds(root, immediate: true);
        Assert.Empty(root.Children);
        Assert.True(Library.IsScriptAddressNull(deep));
        Assert.False(Library.IsScriptAddressNull("null"));
    }

    [Fact]
    public void An_image_shrinks_to_its_limits_but_never_grows_and_a_missing_sprite_changes_nothing()
    {
        var (image, banner) = (Live(new Image()), Art.Get("packs/draw_banner"));

        image.SetSpriteNativeSize(banner, 5000, 5000);
        Assert.Equal(banner.Size, image.Rect.Size);
        // Only the width is over its limit, yet the height is halved too, because the proportions
        // are kept.
        image.SetSpriteNativeSize(banner, banner.Size.X / 2, 5000);
        image.SetSpriteFitSize(null, 1, 1);

        Assert.Equal((banner, banner.Size / 2), (image.Sprite, image.Rect.Size));
        Assert.True(WasLogged("sprite is null"));
    }

    [Fact]
    public void A_file_is_made_with_its_folders_and_only_the_last_stream_is_digested()
    {
        const string DigestOfAbc = "900150983cd24fb0d6963f7d28e17f72";
        string path = Path.Combine(DataFolder, "new", "deeper", "file");
        // The block closes the file before it is opened again for its digest.
        using (var file = GameUtilities.CreateFile(path))
            file.Write("abc"u8);

        Assert.Equal(DigestOfAbc, GameUtilities.CalculateMD5(path));
        Assert.Equal(DigestOfAbc, GameUtilities.CalculateMD5(new MemoryStream([1]), new MemoryStream([.. "abc"u8])));
    }
}
