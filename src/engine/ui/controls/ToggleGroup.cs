namespace Wallwright.Engine;

/// <summary>Keeps at most one of the toggles that name it switched on, inactive ones included. Only code can leave none on.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> members = [];

    public void SwitchAllOff() => SwitchOffAllBut(null, notify: true);

    internal void Join(Toggle toggle)
    {
        members.RemoveAll(static member => !member.Exists());
        members.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle, notify: false);
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    internal void SwitchOffAllBut(Toggle? chosen, bool notify)
    {
        foreach (var member in members.ToArray())
        {
            if (member != chosen && member.Exists())
                member.Set(false, notify);
        }
    }
}
