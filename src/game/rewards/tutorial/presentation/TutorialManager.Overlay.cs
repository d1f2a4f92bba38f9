/*
 * Lays the tutorial over the game: lifted targets, a tap-to-continue prompt and a black curtain.
 * MakeHighlightElement gives a target a canvas with its own sorting and notes it in
 * highlightElements, with any animation in _tweenActive. ResetAllHighlightElement empties both
 * lists, so highlights go together rather than one by one. ShowTapToContinue collects callbacks
 * that OnTapToContinue runs once.
 */
namespace Vuvedi.UI;

public sealed partial class TutorialManager
{
    public const int CanvasOrder = 1000;
    /// <summary>
    /// Above CanvasOrder, so that a lifted target is sorted over the tutorial's own canvas in the
    /// same layer.
    /// </summary>
    public const int HighlightOrder = 1007;

    public DialogueCtrl dialogueCtrl = null!;
    public FloatPopupCtrl floatPopupCtrl = null!;
    public UIElement tapToContinueElement = null!;
    public UIElement blackCurtain = null!;
    public SceneObject backgroundHighlight = null!;

    readonly List<Canvas> highlightElements = [];
    readonly List<TweenPlayer> _tweenActive = [];
    Action? OnTapContinue;

    Canvas mainCanvas => Require<Canvas>();

    public void MakeHighlightElements(IEnumerable<SceneObject?> targets, TweenPlayer? tweenPlayer = null)
    {
        foreach (var target in targets)
        {
            if (target.Exists())
                MakeHighlightElement(target, tweenPlayer);
        }
    }

    /// <summary>Lifts an object above the dimmed screen, where it can also be pressed.</summary>
    public void MakeHighlightElement(SceneObject target, TweenPlayer? tweenPlayer = null)
    {
        if (tweenPlayer != null)
            Animate(target, tweenPlayer);

        // One entry per target: a second call for the same target can add an animation but no
        // second canvas.
        if (!highlightElements.Exists(canvas => canvas.Object == target))
        {
            // The canvas of an earlier highlight may linger until the end of the frame.
            var canvas = target.GetAll<Canvas>().Find(static canvas => !canvas.IsDoomed) ?? target.Add<Canvas>();
            SortAbove(canvas, HighlightOrder);
            highlightElements.Add(canvas);
        }

        backgroundHighlight.SetActive(true);
    }

    public void ResetAllHighlightElement()
    {
        highlightElements.ForEach(static canvas => canvas.DestroyComponent());
        highlightElements.Clear();

        // Newest first, so that where several players drive one target, the first one started is
        // rewound last.
        foreach (var player in Enumerable.Reverse(_tweenActive))
        {
            player.Stop();
            player.Progress = 0;
            player.Object.Destroy();
        }

        _tweenActive.Clear();
        backgroundHighlight.SetActive(false);
    }

    public void ShowTapToContinue(Action callback)
    {
        // Callbacks add up: two calls before a tap make that one tap run both.
        OnTapContinue += callback;
        tapToContinueElement.close(true);
        tapToContinueElement.show();
    }

    public void OnTapToContinue()
    {
        tapToContinueElement.close();
        // Emptied before the call, so that a callback which asks for another tap keeps its new
        // registration.
        var callbacks = OnTapContinue;
        OnTapContinue = null;
        callbacks?.Invoke();
    }

    public void ShowBlackCurtain() => blackCurtain.show();

    public void HideBlackCurtain() => blackCurtain.close();

    public void SetTutorialCanvas(CanvasMode renderMode)
    {
        mainCanvas.Mode = renderMode;
        if (renderMode == CanvasMode.Overlay)
            return;

        mainCanvas.Camera = Camera.Main;
        SortAbove(mainCanvas, CanvasOrder);
    }

    /// <summary>
    /// InSight reads OverrideSorting too: a lifted target counts as free of the masks around it.
    /// </summary>
    static void SortAbove(Canvas canvas, int order)
    {
        canvas.OverrideSorting = true;
        canvas.SortingLayer = SortingLayers.Above;
        canvas.SortingOrder = order;
    }

    void Animate(SceneObject target, TweenPlayer template)
    {
        // Plays a copy, aimed at the target before it starts, which leaves the template free for
        // other targets.
        var player = template.Spawn(target);
        player.Object.At(0, 0).Scaled(1).Turned(0);
        player.Tracks.ForEach(track => track.Target = target);
        player.Object.SetActive(true);
        player.Play();
        _tweenActive.Add(player);
    }
}
