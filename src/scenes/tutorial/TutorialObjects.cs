/*
 * Builds the tutorial canvas as one tree around a single TutorialManager. Home and Battle differ
 * only in the folder their tutorials are loaded from. Each helper makes one piece and fills the
 * fields through which it is later driven, either on the manager it is given or through an out
 * parameter. Panel gives the curtain, prompt, hint bubble and dialogue arrow the same short fade.
 * The pointers get a second canvas of their own inside the first, so that they can be sorted apart
 * from the rest.
 */
namespace Wallwright.Scenes;

/// <summary>The tutorial's canvas: the hand, the guide, hints, and the layers that keep the player on the path.</summary>
public static class TutorialObjects
{
    const float HandSize = 200;

    /// <summary>Where the fingertip is in the hand's picture.</summary>
    static readonly Vector2 Fingertip = new(40 / 128f, 1 - 12 / 128f);

    public static SceneObject Home() => Build("tutorials/home");

    public static SceneObject Battle() => Build("tutorials/battle");

    /// <summary>
    /// The manager has to exist before the tree, because the calls that make the children write
    /// straight into its fields. It is attached at the end, when those fields are filled, and
    /// shares the root object with the canvas.
    /// </summary>
    public static SceneObject Build(string folder)
    {
        var manager = new TutorialManager { tutorials = Assets.All<Tutorial>(folder) };
        return Ui.Box(
                "Tutorial",
                // The dim only spotlights what the guide points at, which the player may be holding.
                Ui.Shade()
                    .Named("Dim")
                    .Tinted(Palette.Dim.WithAlpha(0.5f))
                    .Inactive()
                    .As(out manager.backgroundHighlight),
                Panel(Ui.Backdrop().Named("Curtain").Tinted(Color.Black), out manager.blackCurtain),
                Prompt(manager),
                Ui.Blocker("TutorialBlocker").As(out manager.blockInput),
                Dialogue(out manager.dialogueCtrl),
                // Above the highlighted objects, which are lifted over this canvas.
                Ui.Box("Pointers", Hint(out manager.floatPopupCtrl), Hand(manager))
                    .With(Sorted(TutorialManager.HighlightOrder + 1))
            )
            .With(Sorted(TutorialManager.CanvasOrder), manager);
    }

    /// <summary>
    /// OverrideSorting is what lets the canvas of "Pointers" leave the order of the tutorial canvas
    /// around it. Each call makes a new canvas, since the root and the pointers both need one.
    /// </summary>
    static Canvas Sorted(int order) =>
        new()
        {
            OverrideSorting = true,
            SortingLayer = SortingLayers.Above,
            SortingOrder = order,
        };

    /// <summary>
    /// Fills in the manager's hand fields as well as returning the tree. The shield is centred on
    /// the hand and reaches a full screen height in each direction, so it still covers the screen
    /// when the hand points at an edge.
    /// </summary>
    static SceneObject Hand(TutorialManager manager)
    {
        var picture = Ui.Icon("scenery/hand", HandSize).Named("Picture");
        // The scale track below shrinks the picture about this pivot, so the fingertip holds still
        // while the rest of the hand moves. It lies at 0.3125 of the width and 0.90625 of the
        // height; a new picture needs a new Fingertip.
        picture.Rect.Pivot = Fingertip;
        var ring = Ui.Icon("effects/ring", HandSize).Named("Ring").Tinted(Palette.Light(Tone.Gold));

        // The shield has a button of its own, so that a tap beside the hand is swallowed instead of counting as a tap on it.
        var shield = Ui.Blocker("Shield").Pin(Anchor.Centre).Sized(2 * Screen.Height).With(new Button());
        var hand = Ui.Box("Hand", shield, Ui.Blocker("TutorialHand").Pin(Anchor.Centre).Sized(380, 240), ring, picture)
            .Pin(Anchor.Centre)
            .Sized(HandSize);

        // This is the whole hand, with its shield, tap area and ring. The next field is the
        // picture alone, so a change to that one leaves the tap area where it is.
        manager.handPointClick = hand.Rect;
        manager.handPicture = picture.Rect;
        // Both tracks run together and then back: the picture shrinks from 200 to 170 while the
        // ring widens from 120 to 180, which reads as a press. The player starts whenever the hand
        // is enabled, so showing the area is enough.
        manager.tweenPlayer = new()
        {
            Duration = 0.45f,
            Wrap = TweenWrap.PingPong,
            PlayOnEnable = true,
            Tracks =
            [
                new ScaleTrack
                {
                    Target = picture,
                    From = 1,
                    To = 0.85f,
                    Ease = Ease.InOutSine,
                },
                new ScaleTrack
                {
                    Target = ring,
                    From = 0.6f,
                    To = 0.9f,
                    Ease = Ease.InOutSine,
                },
            ],
        };
        // The button sits on the hand, the parent of the "TutorialHand" blocker, which has none of
        // its own and so leaves its taps to this one. The area around the hand is what starts
        // inactive, not the hand itself.
        return Ui.Box("HandArea", hand.With(new Button(), manager.tweenPlayer)).Inactive();
    }

    static SceneObject Hint(out FloatPopupCtrl hint)
    {
        // Assigned first, because the calls below write the text, the guide and the box into its
        // fields.
        hint = new() { offsetDefault = new(0, 240) };
        var paper = Ui.Paper(
            Ui.Highlight(),
            Ui.PaperText().Styled(static style => style with { Size = 42 }).Fill(164, 16, 24, 20).Grab(out hint.text),
            Ui.Icon("scenery/guide", 200).Named("Guide").Pin(Anchor.BottomLeft, -12, 10).As(out hint.guide)
        );
        // The box is what is kept on screen, so its margin keeps the paper off the edge.
        var bubble = Ui.Box("Hint", paper.Fill(24, 0, 24, 0))
            .Pin(Anchor.Centre)
            .Sized(780, 150)
            .LettingPointerThrough()
            .Grab(out hint.mainPopup);
        // The controller sits on the outer area, which stays active, and only the bubble inside
        // starts hidden. On the bubble it would be switched off together with what it has to show.
        return Ui.Box("HintArea", Panel(bubble, out hint.popupElement)).With(hint);
    }

    /// <summary>
    /// The tap area is inside the fading panel, so it takes taps only while the prompt is showing.
    /// </summary>
    static SceneObject Prompt(TutorialManager manager) =>
        Panel(
            Ui.Box(
                "Prompt",
                Ui.TapArea("TapToContinue").OnClick(manager, static manager => manager.OnTapToContinue()),
                Ui.Heading("Tutorial/tap_to_continue").AcrossBottom(280)
            ),
            out manager.tapToContinueElement
        );

    /// <summary>
    /// The "start" state sets the controller going, and the typewriter reports back to it when a
    /// line is fully written or cleared. The "NextLine" blocker comes last, over the guide and the
    /// paper, so a tap anywhere on the dialogue reaches AdvanceOrFinishLine.
    /// </summary>
    static SceneObject Dialogue(out DialogueCtrl dialogue)
    {
        dialogue = new();
        var typewriter = new Typewriter { LettersPerSecond = 70 };
        typewriter.Finished.Bind(dialogue, static dialogue => dialogue.CompletedDrawing());
        typewriter.Cleared.Bind(dialogue, static dialogue => dialogue.CompletedUnreading());

        // A lambda cannot capture an out parameter, so the state's action takes this local, which
        // refers to the same controller.
        var speaker = dialogue;
        dialogue.stateMachine = new VisualStates().Add("start", state => state.Call(speaker, StartSpeaking));

        return Ui.Box(
                "Dialogue",
                Ui.Backdrop().Tinted(Palette.Dim.WithAlpha(0.5f)),
                Ui.Icon("scenery/guide", 620).Named("Guide").Pin(Anchor.BottomLeft, -20, 600),
                Ui.Paper(
                        Ui.PaperText()
                            .Styled(static style => style with { Size = 46 })
                            .Fill(48, 72, 48, 56)
                            .Aligned(Anchor.TopLeft)
                            .With(typewriter)
                            .Grab(out dialogue.textMesh),
                        Ui.Ribbon("Tutorial/girl_name", Tone.Green).Sized(340, 100).Pin(Anchor.TopRight, 40, -50),
                        Panel(
                            Ui.Icon("icons/arrow_right", 64).Named("More").Pin(Anchor.BottomRight, 28, 20),
                            out dialogue.advanceKeyVisual
                        )
                    )
                    .Tall(340)
                    .AcrossBottom(300, margin: 40)
                    .With(new SpringIn()),
                Ui.Blocker("NextLine").With(new Button()).OnClick(dialogue, AdvanceOrFinishLine)
            )
            .With(dialogue, dialogue.stateMachine)
            .Inactive();
    }

    /// <summary>
    /// The first line is asked for with the same call as a tap on a finished line, so it takes the
    /// same path as those after it.
    /// </summary>
    static void StartSpeaking(DialogueCtrl dialogue)
    {
        dialogue.StartWork = true;
        dialogue.PressedAdvanceKey();
    }

    static void AdvanceOrFinishLine(DialogueCtrl dialogue)
    {
        // A tap on a line still being typed completes it, and only the next tap moves on, so no
        // line is skipped half read. The typewriter is found through the text because both sit on
        // one object.
        if (dialogue.IsDrawingDone)
            dialogue.PressedAdvanceKey();
        else
            dialogue.textMesh.Require<Typewriter>().Finish();
    }

    /// <summary>Makes a piece fade in and out as a panel; it starts hidden.</summary>
    static SceneObject Panel(SceneObject subject, out UIElement panel)
    {
        // The same player is attached to the object and given to the panel as its show tween, so
        // the two must stay one instance. The canvas group lets the piece fade as a whole,
        // children included.
        var fade = new TweenPlayer { Duration = 0.15f, Tracks = [new FadeTrack()] };
        panel = new() { localTweenShow = fade };
        return subject.With(new CanvasGroup(), fade, panel).Inactive();
    }
}
