namespace Wallwright.Battle;

/// <summary>Asks for a hit's number to be shown. There is one shared record, so a listener must not keep it.</summary>
public sealed class DamageSpawnEvent
{
    static readonly RunLocal<DamageSpawnEvent> shared = new(() => new());

    public Vector2 pos;
    public DamageResult damageInfo = new();

    public static DamageSpawnEvent GetInstance(Vector2 positionDmg, DamageResult dmgInfo)
    {
        var record = shared.Value;
        record.pos = positionDmg;
        record.damageInfo = dmgInfo;
        return record;
    }
}
