/*
 * Takes a spell icon from ready to highlighted to cooling down, with Enter setting state, counter
 * and visuals together. A tap on the ready icon spawns the action and remembers it. The
 * ActionStart or ActionCancel event that carries that same object then sends the icon to Cooldown
 * or back to Active, and OnFrame counts the cooldown down.
 */
namespace Wallwright.Battle;

/// <summary>A spell's icon, tagged "ActionIcon". A tap readies the spell; once that is cast the icon cools down.</summary>
public class UserActionIcon : Component
{
    public enum MyState
    {
        Active,
        Highligted,
        Cooldown,
    }

    public float cooldown = 10;
    public SceneObject userActionPrefab = null!;
    public SceneObject highlightIcon = null!;
    public SceneObject cooldownIcon = null!;
    public Label cooldownText = null!;
    public SoundSource? audioSource;
    public SoundClip? audioClip;

    SceneObject? activeUserAction;
    float cooldownCounter;

    public MyState myState { get; private set; }

    protected override void OnEnabled()
    {
        EventManager.StartListening("UserUiClick", UserUiClick);
        EventManager.StartListening("ActionStart", ActionStart);
        EventManager.StartListening("ActionCancel", ActionCancel);
    }

    protected override void OnStart() => Enter(MyState.Active);

    protected override void OnDisabled()
    {
        EventManager.StopListening("UserUiClick", UserUiClick);
        EventManager.StopListening("ActionStart", ActionStart);
        EventManager.StopListening("ActionCancel", ActionCancel);
    }

    protected override void OnFrame()
    {
        if (myState != MyState.Cooldown)
            return;
        // Tested before the subtraction, so the icon turns Active on the frame after the counter
        // runs out. Rounding up makes 9.2 seconds left count as 10.
        if (cooldownCounter <= 0)
        {
            Enter(MyState.Active);
            return;
        }

        cooldownCounter -= Clock.Delta;
        cooldownText.Text = ShortNumber.Text(Maths.CeilToInt(cooldownCounter));
    }

    protected virtual void Clicked(SceneObject action) { }

    void Enter(MyState state)
    {
        myState = state;
        cooldownCounter = state == MyState.Cooldown ? cooldown : 0;
        highlightIcon.SetActive(state == MyState.Highligted);
        cooldownIcon.SetActive(state == MyState.Cooldown);
        cooldownText.Object.SetActive(state == MyState.Cooldown);
    }

    /// <summary>
    /// A tap elsewhere, a null obj included, drops the highlight but keeps activeUserAction, so
    /// that action's later ActionStart still begins the cooldown.
    /// </summary>
    void UserUiClick(SceneObject? obj, string? param)
    {
        if (obj == Object && myState == MyState.Active)
        {
            activeUserAction = userActionPrefab.Spawn();
            Clicked(activeUserAction);
            Enter(MyState.Highligted);
        }
        else if (obj != Object && myState == MyState.Highligted)
            Enter(MyState.Active);
    }

    void ActionStart(SceneObject? obj, string? param) => EndAction(obj, MyState.Cooldown);

    void ActionCancel(SceneObject? obj, string? param) => EndAction(obj, MyState.Active);

    void EndAction(SceneObject? action, MyState next)
    {
        // Without the null test, an event with no object would match an icon that has no action
        // pending.
        if (action == null || action != activeUserAction)
            return;

        // Once forgotten, the action can't end twice: a cancel that follows its start leaves the
        // cooldown running.
        activeUserAction = null;
        Enter(next);
    }
}
