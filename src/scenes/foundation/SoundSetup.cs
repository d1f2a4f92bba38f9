namespace Wallwright.Scenes;

/// <summary>The sound manager and the player's switches for it.</summary>
public static class SoundSetup
{
    public static BoolVariable Sound => GameAssets.Variables.Sound.Get();
    public static BoolVariable Music => GameAssets.Variables.Music.Get();
    public static BoolVariable Vibration => GameAssets.Variables.Vibration.Get();

    /// <summary>For the boot scene, before storage: the manager sets the switches to its defaults, and then follows them.</summary>
    public static SceneObject Build() =>
        new SceneObject("SoundManager").With(
            new SoundManager
            {
                database = GameAssets.AudioDatabase.Get(),
                sfx = Sound,
                music = Music,
                vibrate = Vibration,
            }
        );

    /// <summary>An on/off switch that shows and sets one of the three variables.</summary>
    public static SceneObject Switch(string name, BoolVariable variable)
    {
        var widget = Ui.Switch(name).OnToggle(variable, Set).Grab(out Toggle toggle);
        var relay = new VariableRelay<bool> { Source = variable };
        relay.Changed.Bind(toggle, static (toggle, isOn) => toggle.IsOn = isOn);
        return widget.With(relay);

        static void Set(BoolVariable variable, bool isOn)
        {
            if (variable.Value != isOn)
                variable.Value = isOn;
        }
    }
}
