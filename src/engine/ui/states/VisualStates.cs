namespace Wallwright.Engine;

/// <summary>
/// Named looks of an object. Entering a state applies its effects and undoes nothing, so independent groups of states
/// can share one component. It works on an object that has never been active.
/// </summary>
/// <example><c>new VisualStates().Add("equipped", s => s.Show(mark)).Add("noEquipped", s => s.Hide(mark))</c></example>
public sealed class VisualStates : Component
{
    [Authored]
    readonly List<VisualState> states = [];
    string? entered;

    /// <summary>The state that is entered at start, unless another was forced before, and by <see cref="Restart"/>.</summary>
    public string Initial { get; set; } = "";
    public string Current => entered ?? Initial;

    /// <summary>Raised with the state's name after its effects, also when it was the current one already.</summary>
    public Signal<string> Entered = new();

    public VisualStates Add(string name, Action<VisualState>? describe = null)
    {
        var state = new VisualState { Name = name };
        describe?.Invoke(state);
        states.Add(state);
        return this;
    }

    /// <summary>Enters the state of that name. An unknown name is ignored.</summary>
    public void Force(string? name)
    {
        foreach (var state in states)
        {
            if (state.Name != name)
                continue;

            entered = state.Name;
            state.Entered.Raise();
            Entered.Raise(state.Name);
            return;
        }
    }

    /// <summary>Enters the state that answers to the label, or else the one of that name.</summary>
    public void Trigger(string label) => Force(states.Find(state => state.Labels.Contains(label))?.Name ?? label);

    public void Restart()
    {
        entered = null;
        Force(Initial);
    }

    protected override void OnStart()
    {
        if (entered == null)
            Force(Initial);
    }
}
