/*
 * Follows sprites from their lookup by path to the atlas pages that they are painted on. RunFrames
 * draws only while Drawing.Enabled is set, whereas DrawNow and ColorAt draw at once. The tests
 * watch three things: PaintCount, which rises when a picture is rasterised; IsReleased of a page
 * taken from an earlier draw list, which tells that its pictures were moved or dropped; and the
 * colour at a point, which shows that the frame stayed right meanwhile. Page and batch counts
 * depend on the sizes and sorting orders chosen here, so change those with care.
 */
namespace Wallwright.Tests;

public sealed class AtlasTests : GraphicsTest
{
    [Fact]
    public void Sprites_are_found_by_path_folder_and_alias()
    {
        // The targets are tried in turn: no art lies under "nowhere", so "tiles" answers. The
        // second alias names a single sprite below the first one's path.
        Art.Alias("Atlas/Item/Item", "nowhere", "tiles");
        Art.Alias("Atlas/Item/Item/Wall", "panel");

        Assert.Same(Art.Get("tiles/red"), Art.Find("Atlas/Item/Item", "red"));
        Assert.Same(Art.Get("tiles/red"), Art.Find("Atlas/Item/Item/red"));
        Assert.Same(Art.Get("panel"), Art.Find("Atlas/Item/Item", "Wall"));
        Assert.Equal(["blue", "green", "red"], Art.InFolder("Atlas/Item/Item").Select(sprite => sprite.AssetName));
        // The path would lead back to a picture that exists, but one that climbs out of the art
        // folder finds nothing. Find gives null where Get throws.
        Assert.Null(Art.Find("../art/panel"));
        Assert.Contains("tiles/pink", Assert.Throws<FileNotFoundException>(() => Art.Get("tiles/pink")).Message);
    }

    [Fact]
    public void Nothing_is_rasterised_while_drawing_is_off_or_for_what_is_off_the_screen()
    {
        int before = Atlas.Current.PaintCount;
        var sprite = Show("tiles/red");
        RunFrames(3);
        // The tile is 100 wide, so its centre at -500 puts it wholly off the left side before
        // drawing is turned on.
        sprite.Object.At(-500, 0);
        Drawing.Enabled = true;
        RunFrames(3);

        Assert.Equal(before, Atlas.Current.PaintCount);
    }

    [Fact]
    public void A_broken_file_is_reported_once_and_the_rest_is_drawn()
    {
        Show("tiles/red");
        Show("broken");
        Drawing.Enabled = true;
        // Twenty frames each meet the broken picture, yet a single exception may be left at the
        // end.
        RunFrames(20);

        Assert.Equal("ff0000", ColorAt(500, 500));
        Assert.Contains("broken.svg", Assert.Single(TakeExceptions()).Message);
    }

    [Fact]
    public void A_growing_sprite_is_rasterised_a_few_times_and_ends_sharp()
    {
        var sprite = Show("tiles/red", size: 300);
        Drawing.Enabled = true;
        int before = Atlas.Current.PaintCount;
        for (int frame = 1; frame <= 20; frame++)
        {
            // The tile grows from 15 to 300 pixels in twenty steps; painting at each step would
            // give 20 paints where at most 6 are allowed.
            sprite.Object.Scaled(frame / 20f);
            RunFrames();
        }

        RunFrames(10);

        Assert.InRange(Atlas.Current.PaintCount - before, 1, 6);
        // At full size 300 texels are one for each pixel. Up to 430 leaves room for a raster
        // somewhat larger than what is shown.
        Assert.InRange(TexelsAcross(), 300, 430);
    }

    [Fact]
    public void A_resize_rasterises_again_once_it_has_come_to_rest()
    {
        Show("tiles/red", size: 200);
        Drawing.Enabled = true;
        RunFrames();
        var oldPage = Drawing.List.Batches[0].Page;
        for (int step = 1; step <= 10; step++)
        {
            // Ten steps of 0.025 bring the density to 0.75, so the tile of 200 ends 150 texels
            // wide.
            Drawing.PixelDensity = 1 - step * 0.025f;
            RunFrames();
        }

        // While the size still changes, the old raster is stretched; only the quiet frames that
        // follow replace it.
        Assert.False(oldPage.IsReleased);
        RunFrames(10);
        Assert.True(oldPage.IsReleased);
        Assert.Equal(150, TexelsAcross(), 0.1);
        Assert.Equal("ff0000", ColorAt(599, 599));
    }

    [Fact]
    public void A_page_without_its_pixels_reports_only_what_is_new_and_is_painted_again_on_request()
    {
        // Starts from fresh pages, so the changes taken below are those of this test's drawing.
        Drawing.Repaint();
        Show("tiles/red");
        var page = Drawing.DrawNow().Batches[0].Page;
        List<PixelRect> areas = [];
        page.TakeChanges(areas);
        // Single also demands that just one changed area starts below the top row of the page,
        // which is then the red tile.
        var red = areas.Single(area => area.Y > 0);
        // From here on the page cannot give back the red pixels, so new tiles must be reported
        // without an area that touches them.
        page.DropPixels();

        // One goes beside the red tile, the other on a row of its own.
        Show("tiles/blue").Object.At(800, 500);
        Show("tiles/green", size: 30).Object.At(500, 800);
        Drawing.DrawNow();
        Assert.True(page.TakeChanges(areas));
        Assert.Equal(2, areas.Count);
        Assert.DoesNotContain(
            areas,
            area => area.X < red.Right && red.X < area.Right && area.Y < red.Bottom && red.Y < area.Bottom
        );
        Assert.Equal(["0000ff", "00ff00"], [ColorAt(800, 500), ColorAt(500, 800)]);

        // A repaint moves everything shown to new pages, which brings the red tile back and frees
        // the page that had lost its pixels.
        Drawing.Repaint();
        Assert.Equal(["ff0000", "0000ff", "00ff00"], [ColorAt(500, 500), ColorAt(800, 500), ColorAt(500, 800)]);
        Assert.True(page.IsReleased);
    }

    [Fact]
    public void Backdrops_that_are_no_longer_shown_are_evicted_and_come_back()
    {
        var backdrop = Show("tiles/red", size: 1600);
        var firstPage = Drawing.DrawNow().Batches[0].Page;
        foreach (string next in (string[])["tiles/blue", "tiles/green"])
        {
            backdrop.Sprite = Art.Get(next);
            Drawing.DrawNow();
        }

        // Two further backdrops are enough to push out the first. Showing it again below must
        // paint it anew.
        Assert.True(firstPage.IsReleased);
        backdrop.Sprite = Art.Get("tiles/red");
        Assert.Equal("ff0000", ColorAt(500, 500));
    }

    [Fact]
    public void A_large_picture_that_fills_its_raster_keeps_the_page_it_was_painted_on_and_one_of_little_ink_is_packed()
    {
        Show("tiles/red", size: 1600).Object.At(800, 800);
        var own = Drawing.DrawNow().Batches[0].Page;
        // The picture's 1600 texels have a border of one on each side, which makes 1602.
        Assert.Equal((1602, 1602), (own.Width, own.Height));
        Assert.Equal(["ff0000", "ff0000", "000000"], [ColorAt(1, 1), ColorAt(500, 1598), ColorAt(500, 1602)]);

        // Only a tenth of the picture's width and height holds ink, 160 pixels of 1600, so it goes
        // on a shared page in place of one of its own.
        Show("speck", size: 1600).Object.At(800, 1000);
        Assert.Equal("00ff00", ColorAt(800, 1000));
        Assert.Same(Atlas.Current.Pages.FirstShared, Drawing.List.Batches[^1].Page);
    }

    [Fact]
    public void Backdrops_make_room_as_they_come_in_and_the_art_that_comes_and_goes_inside_a_scene_stays()
    {
        // A result's halo is shown once; then backdrops come one after another, each with the last one and the halo
        // more than may lie idle.
        var halo = Show("halo", size: 1100);
        var haloPage = Drawing.DrawNow().Batches[0].Page;
        halo.Object.DestroyNow();
        var backdrop = Show("tiles/red", size: 1200);
        var lastBackdrop = Drawing.DrawNow().Batches[0].Page;
        foreach (string next in (string[])["tiles/blue", "tiles/green"])
        {
            backdrop.Sprite = Art.Get(next);
            var page = Drawing.DrawNow().Batches[0].Page;
            // Each new backdrop must free the one before it in the same draw, not some frames
            // later.
            Assert.True(lastBackdrop.IsReleased);
            lastBackdrop = page;
        }

        // The halo has been idle for longer than the backdrops that were freed, so age alone may
        // not decide. The unchanged paint count below proves that its old raster is used again.
        Assert.False(haloPage.IsReleased);
        int painted = Atlas.Current.PaintCount;
        Show("halo", size: 1100).Object.At(500, 1500);
        Assert.Equal("ffff00", ColorAt(500, 1500));
        Assert.Equal(painted, Atlas.Current.PaintCount);
    }

    [Fact]
    public void Overflowing_pages_are_repacked_to_what_is_shown_without_a_wrong_frame()
    {
        Show("tiles/blue");
        var passing = Show("tiles/red", size: 400);
        passing.Object.At(500, 1200);
        var red = Art.Get("tiles/red");
        var firstPage = Drawing.DrawNow().Batches[0].Page;
        for (int i = 0; i < 120; i++)
        {
            // To the atlas each is a new picture; a page holds about twenty.
            passing.Sprite = new(
                red.Path,
                new(Path.Combine(DataFolder, "art", "tiles", "red.svg"), RealPath.Of(DataFolder))
            );

            Assert.Equal(["ff0000", "0000ff"], [ColorAt(500, 1200), ColorAt(500, 500)]);
            // At about twenty to a page, 120 pictures would fill six pages if the ones no longer
            // shown were never cleared away.
            Assert.InRange(Atlas.Current.Pages.SharedCount, 1, 4);
        }

        // The blue tile is shown throughout, so its page can only be free because the tile was
        // moved.
        Assert.True(firstPage.IsReleased);
    }

    [Fact]
    public void Pictures_scattered_over_pages_move_to_fewer_a_few_a_frame_and_none_is_missing_meanwhile()
    {
        // Twenty fill the first page; twenty more, drawn between them, land on a second and make forty batches.
        var red = Art.Get("tiles/red");
        for (int i = 0; i < 40; i++)
        {
            var tile = Show("tiles/red", size: 400);
            // The first twenty get the even orders 0 to 38 and the rest the odd ones 1 to 39, so
            // that drawing in order changes pages at each tile.
            tile.SortingOrder = i < 20 ? 2 * i : 2 * (i - 20) + 1;
            tile.Sprite = new(
                red.Path,
                new(Path.Combine(DataFolder, "art", "tiles", "red.svg"), RealPath.Of(DataFolder))
            );
            // Drawing after the twentieth tile places the first group before the second exists.
            if (i is 19 or 39)
                Drawing.DrawNow();
        }

        int quads = Drawing.DrawNow().Indices.Length;
        var scattered = Drawing.List.Batches[0].Page;
        Assert.True(Drawing.List.Batches.Length > 24);

        for (int frame = 0; frame < 400 && !scattered.IsReleased; frame++)
        {
            int painted = Atlas.Current.PaintCount;
            // An equal count of indices means that no tile was left out of the frame while others
            // were being moved; the next check bounds the work of one frame to 12 paints.
            Assert.Equal(quads, Drawing.DrawNow().Indices.Length);
            Assert.InRange(Atlas.Current.PaintCount - painted, 0, 12);
        }

        Assert.True(scattered.IsReleased);
        Assert.InRange(Drawing.DrawNow().Batches.Length, 1, 2);
        Assert.Equal("ff0000", ColorAt(500, 500));
    }

    [Fact]
    public void Art_that_grows_back_onto_one_page_more_after_a_repack_keeps_it_and_is_not_painted_again()
    {
        // A page holds about a hundred of these. What stays on show is drawn between tiles of a second page.
        NewTiles(30, firstOrder: 0);
        FillFirstPage();
        var scattered = Drawing.DrawNow().Batches[0].Page;
        var passing = NewTiles(30, firstOrder: 1);
        for (int frame = 0; frame < 400 && !scattered.IsReleased; frame++)
            Drawing.DrawNow();
        Assert.True(scattered.IsReleased);
        Assert.Equal(1, Atlas.Current.Pages.SharedCount);

        // The next scene's tiles take the room that is left and a second page again, as a battle's art does.
        passing.ForEach(static tile => tile.Object.DestroyNow());
        FillFirstPage();
        NewTiles(30, firstOrder: 1);
        var kept = Drawing.DrawNow().Batches[0].Page;
        Assert.True(Drawing.List.Batches.Length > 24);
        // Two pages now hold what two pages need. If the atlas tried to pack them again, this
        // count would rise and the same art would be painted over and over.
        int painted = Atlas.Current.PaintCount;
        for (int frame = 0; frame < 400; frame++)
            Drawing.DrawNow();

        Assert.Equal(painted, Atlas.Current.PaintCount);
        Assert.False(kept.IsReleased);
        Assert.Equal(2, Atlas.Current.Pages.SharedCount);
        Assert.Equal("ff0000", ColorAt(100, 300));

        // A page beyond those is packed away again.
        NewTiles(100, firstOrder: 2);
        for (int frame = 0; frame < 400 && !kept.IsReleased; frame++)
            Drawing.DrawNow();
        Assert.True(kept.IsReleased);
    }

    /// <summary>
    /// Lays tiles out ten to a row, 90 apart, and gives each a Sprite of its own, since the atlas
    /// would share one raster among tiles of the same Sprite. The closing draw gives them their
    /// places on the pages before the caller goes on.
    /// </summary>
    List<SpriteRenderer> NewTiles(int count, int firstOrder)
    {
        var red = Art.Get("tiles/red");
        List<SpriteRenderer> tiles = [];
        for (int i = 0; i < count; i++)
        {
            var tile = Show("tiles/red", size: 200);
            tile.Object.At(100 + i % 10 * 90, 300 + i / 10 * 90);
            tile.SortingOrder = firstOrder + 3 * i;
            tile.Sprite = new(
                red.Path,
                new(Path.Combine(DataFolder, "art", "tiles", "red.svg"), RealPath.Of(DataFolder))
            );
            tiles.Add(tile);
        }

        Drawing.DrawNow();
        return tiles;
    }

    // Pictures shown for a frame each, until one of them needs a second page.
    void FillFirstPage()
    {
        // Each picture is destroyed after its one draw but still takes up room on the page. The
        // loop does nothing if two shared pages exist already.
        while (Atlas.Current.Pages.SharedCount < 2)
            NewTiles(1, firstOrder: -1).ForEach(static tile => tile.Object.DestroyNow());
    }

    [Fact]
    public void A_crowd_with_bars_and_changing_numbers_takes_few_batches_and_allocates_nothing()
    {
        List<WorldText> numbers = [];
        for (int i = 0; i < 300; i++)
        {
            // Each unit sorts as a group, so its panel, figure and number stay together, and yet
            // 300 of them must fit in 30 batches.
            var unit = Show("panel").Object.At(i * 3, i * 6).With(new SortingGroup { SortsByY = true });
            foreach (var part in Art.Get("figure").Parts)
                Show("figure", parent: unit).Sprite = part.Sprite;
            numbers.Add(SceneObject.Create("Number", unit).Scaled(100).Add<WorldText>());
        }

        Drawing.Enabled = true;
        // The thirty frames beforehand let buffers grow and paint the digits. They cover the
        // numbers 1000 to 1328, and the ten counted frames use only 1000 to 1308, so nothing new
        // turns up.
        CountOn(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        CountOn(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(Drawing.List.Batches.Length, 1, 30);

        void CountOn(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                for (int i = 0; i < numbers.Count; i++)
                    numbers[i].SetNumber(1000 + i + frame);
                // Runs the frame directly, so that what is measured is the engine's frame and not
                // a helper around it.
                Runtime.Frame(FrameSeconds);
            }
        }
    }

    /// <summary>
    /// Takes the first two vertices of the draw list as the ends of a horizontal edge, so it is
    /// only of use when the sprite in question is drawn first.
    /// </summary>
    static float TexelsAcross() =>
        (Drawing.List.Vertices[1].Uv.X - Drawing.List.Vertices[0].Uv.X) * Drawing.List.Batches[0].Page.Width;
}
