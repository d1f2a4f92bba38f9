namespace Wallwright.Battle;

/// <summary>Turns a button's click into the battle event "ButtonPressed", after its sound if it has one.</summary>
public sealed class ButtonHandler : Component
{
    public SoundClip? audioClip;

    public void ButtonPressed(string buttonName) => StartRoutine(Press(buttonName));

    IEnumerator<Wait> Press(string buttonName)
    {
        if (audioClip != null && AudioManagerTD.instance.Exists())
        {
            var button = Require<Button>();
            button.Interactable = false;
            UnitSounds.Play(audioClip);
            yield return Wait.RealSeconds(audioClip.Length);
            button.Interactable = true;
        }
        EventManager.TriggerEvent("ButtonPressed", Object, buttonName);
    }
}
