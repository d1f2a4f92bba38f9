namespace Wallwright.Battle;

/// <summary>Plays a unit's clips on the battle's sound player. Without a clip or a player nothing sounds.</summary>
static class UnitSounds
{
    public static void Play(SoundClip? clip)
    {
        if (clip != null && AudioManagerTD.instance.Exists())
            AudioManagerTD.instance.PlaySound(clip);
    }

    public static void PlayAttack(SoundClip? clip)
    {
        if (clip != null && AudioManagerTD.instance.Exists())
            AudioManagerTD.instance.PlayAttack(clip);
    }
}
