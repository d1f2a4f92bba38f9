namespace Wallwright.Tests;

/// <summary>
/// A new player follows the whole guide, and at every tip looks at what it and the hand leave in sight: the tip covers
/// neither its target, nor the words on it, nor what it talks about, and the hand hides no number on its target.
/// </summary>
public sealed class GuideTipTests() : PilotTest(new() { Tutorial = true })
{
    static readonly string[] BoardTips = ["first_shape", "second_shape", "third_shape", "solve", "build"];
    static readonly string[] HeroTips = ["first_hero", "second_hero"];

    /// <summary>Every tip of the guide, in the order the player meets them.</summary>
    static readonly string[] Walk =
    [
        "to_battle",
        .. BoardTips,
        .. HeroTips,
        "start_waves",
        "open_shop",
        "open_chest",
        "open_inventory",
        "pick_weapon",
        "equip",
        "pick_weapon",
        "upgrade",
        "back_home",
    ];

    static TutorialManager Manager => TutorialManager.Instance!;
    static FloatPopupCtrl Tip => Manager.floatPopupCtrl;

    [Fact]
    public void No_tip_of_the_guide_covers_its_target_its_words_or_what_it_names_and_the_hand_hides_no_number()
    {
        var seen = new List<string>();
        new TutorialFollower(Pilot) { BeforeMove = move => Look(move, seen) }.Finish();

        Assert.Equal(Walk, seen);
    }

    /// <summary>Before the player follows the hand, once the tip and the hand have come to rest.</summary>
    void Look(string move, List<string> seen)
    {
        if (move != "TutorialHand" && !move.StartsWith("Drag", StringComparison.Ordinal))
            return;

        Pilot.Wait(1);
        if (Tip.Target is not { } target || !Tip.popupElement.Object.IsActive || TipKey() is not { } key)
            return;

        seen.Add(key);
        Pilot.Shot(Path.Combine(AppContext.BaseDirectory, $"guide-tip-{seen.Count:00}-{key}.png"));
        var tip = Shown(Tip.mainPopup.Object);
        foreach (var (name, bounds) in MustStayInSight(key, target))
            Assert.False(tip.Overlaps(bounds), $"The tip \"{key}\" at {tip} covers {name} at {bounds}. ");

        if (Manager.ShownDrag == null)
        {
            var hand = Manager.handPicture.ScreenRect;
            Assert.False(hand.Overlaps(tip), $"The hand covers the tip \"{key}\".");
            // Even on a target narrower than itself, as a piece in the bag, the hand leaves its level in sight.
            foreach (var number in Words(target).Where(word => word.Name.Any(char.IsAsciiDigit)))
                Assert.False(hand.Overlaps(number.Bounds), $"At \"{key}\" the hand covers {number.Name}.");
        }

        if (seen.Count(key => BoardTips.Contains(key)) == 1)
            CarryHalfway(key, tip);
    }

    /// <summary>The player takes up the first shape and holds it over the board: the tip stays where it was read.</summary>
    void CarryHalfway(string key, Rect tip)
    {
        var (from, to) = Manager.ShownDrag!.Value;
        var start = from.Rect.ScreenRect.Centre;
        Pilot.Press(start);
        Pilot.MoveTo(Vector2.Lerp(start, TutorialManager.ScreenPointOf(to), 0.8f));
        Pilot.Wait(1);
        Pilot.Shot(Path.Combine(AppContext.BaseDirectory, $"guide-tip-{key}-carried.png"));

        Assert.Equal(tip, Shown(Tip.mainPopup.Object));
        Input.Feed(InputEvent.PointerCancel());
        Pilot.Wait(1);
    }

    static string? TipKey() => Walk.FirstOrDefault(key => Texts.Get($"Tutorial/{key}") == Tip.text.Text);

    /// <summary>The target and its words, and what the tip talks about or stands beside.</summary>
    IEnumerable<(string Name, Rect Bounds)> MustStayInSight(string key, SceneObject target)
    {
        yield return ("its target", target.Rect.ScreenRect);
        foreach (var word in Words(target))
            yield return word;

        if (BoardTips.Contains(key))
        {
            yield return ("the castle", Pilot.Find("GamePlay/Castle").Rect.ScreenRect);
            yield return ("the title", Pilot.Find("GamePlay/Title").Rect.ScreenRect);
            yield return ("the board", Pilot.Find("Cells/Frame").Rect.ScreenRect);
        }

        if (HeroTips.Contains(key) || key == "start_waves")
        {
            var camera = Camera.Main!;
            foreach (var wall in World.FindAll<WallUnit>())
                yield return (wall.Object.Name, wall.wallRenderer.Bounds.Transformed(camera.ToScreen));
            foreach (var castle in World.FindAllTagged(Tags.Base))
                yield return ("the castle", castle.Require<SpriteRenderer>().Bounds.Transformed(camera.ToScreen));
        }

        if (key == "to_battle")
        {
            foreach (var word in Words(Pilot.Find("BattleTab")))
                yield return ("the Battle tab's " + word.Name, word.Bounds);
        }

        if (key == "open_chest")
            yield return ("the box", Pilot.Find("Gear box").Parent!.Rect.ScreenRect);
        // The boxes that she has just had the player open, and the gear that came out of one.
        if (key == "open_inventory")
        {
            foreach (var box in (string[])["Gear box", "Gem box"])
                yield return ($"the picture of the {box}", PictureOn(Pilot.Find(box).Parent!));
        }
        if (key == "pick_weapon")
            yield return ("the top bar", Pilot.Find("TopBar/Bar").Rect.ScreenRect);
    }

    /// <summary>The largest picture on a card, as the box on a box's card.</summary>
    static Rect PictureOn(SceneObject card) =>
        card.GetAllInChildren<Image>()
            .Where(image => image.KeepAspect && image.Color.A >= 1)
            .Select(image => image.Object.Rect.ScreenRect)
            .MaxBy(bounds => bounds.Width * bounds.Height);

    static IEnumerable<(string Name, Rect Bounds)> Words(SceneObject holder) =>
        holder
            .GetAllInChildren<Label>()
            .Where(label => label.Text.Length > 0)
            .Select(label => ($"\"{label.Text}\"", InSight.TextBounds(label)));

    /// <summary>The bounds of what an object shows, its pictures and words.</summary>
    static Rect Shown(SceneObject shown) =>
        shown
            .GetAllInChildren<Graphic>()
            .Select(graphic => graphic.Object.Rect.ScreenRect)
            .Aggregate((all, one) => new(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
}
