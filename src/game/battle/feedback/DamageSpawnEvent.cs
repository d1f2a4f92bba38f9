namespace Wallwright.Battle;

/// <summary>Asks for a hit's number to be shown. There is one shared record, so a listener must not keep it.</summary>
public sealed class DamageSpawnEvent
{
    static DamageSpawnEvent? shared;

    public Vector2 pos;
    public DamageResult damageInfo = new();

    public static DamageSpawnEvent GetInstance(Vector2 positionDmg, DamageResult dmgInfo)
    {
        shared ??= new();
        shared.pos = positionDmg;
        shared.damageInfo = dmgInfo;
        return shared;
    }
}
